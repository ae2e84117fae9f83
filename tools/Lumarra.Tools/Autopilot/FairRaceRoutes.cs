namespace Lumarra.Tools;

/// <summary>Drives the fair's races by keys alone. The race turns the camera, so the keys only change lanes.</summary>
public static class FairRaceRoutes
{
    private const float Slack = 12;
    private const float WatchDistance = 12;

    /// <summary>Starts a race as the story would, and waits for the countdown to begin.</summary>
    public static Journey LineUp(this Journey game, bool flying = false)
    {
        if (flying)
        {
            PlayerController.Instance!.SwitchRobot("Fly 1");
        }

        var race = Find.All<VexaRaceController>().Single(race => race.rootObj.Name == (flying ? "VexaRace2" : "VexaRace1"));
        race.StartRace();
        return game.Until(() => race.racers.Count > 0);
    }

    /// <summary>Drives the race that has been started until its result shows, or until a condition holds.</summary>
    public static Journey DriveRace(this Journey game, Func<bool>? until = null, bool sprint = true)
    {
        game.Until(() => VexaRaceController.ActiveInstance is { trackManager.IsRaceRunning: true }, what: "the race to start");
        var race = VexaRaceController.ActiveInstance!;
        game.SetKey(Key.W, true).SetKey(Key.Shift, sprint).Until(IsOver, seconds: 400, "the end of the race");
        return game.SetKey(Key.W, false).SetKey(Key.Shift, false).SetKey(Key.A, false).SetKey(Key.D, false).Frames(1);

        bool IsOver()
        {
            float turn = Turn(race);
            game.SetKey(Key.A, turn < -Slack).SetKey(Key.D, turn > Slack);
            return !race.trackManager.IsRaceRunning || until?.Invoke() == true;
        }
    }

    /// <summary>Degrees from where the camera looks to a point ahead on the centre line, or beside a rival who is in the way.</summary>
    private static float Turn(VexaRaceController race)
    {
        var player = PlayerController.Instance!;
        var position = player.Transform.Position;
        race.aiPath.GetClosestPoint(position, out var along);
        var goal = race.aiPath.GetClosestPoint(position + along * (4 + 0.3f * player.playerRigid!.Velocity.Length()));
        for (int i = 1; i < race.racers.Count; i++)
        {
            var rival = race.racers[i];
            if (Vector3.Dot(rival.Transform.Position - position, along) is > -1 and < WatchDistance
                && MathF.Abs(rival.racePos.SideDistance) < 1.5f)
            {
                goal += Vector3.Cross(Vector3.Up, along) * (rival.racePos.SideDistance > 0 ? 1.6f : -1.6f);
                break;
            }
        }

        return Maths.AngleBetween(player.playerCamera.angleH, Quaternion.Look((goal - position).Flat).EulerAngles.Y);
    }
}
