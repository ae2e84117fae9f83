namespace Lumarra.Tools;

/// <summary>The marshal by the start line, the grid, the start, the running, a bumper and the result of the ground race, and the flying race given up in its first lap.</summary>
internal sealed class FairRaceShots : IShotGroup
{
    public string Name => "fair-race";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options).Seconds(8);
        var marshal = Find.First<RaceNPC>()!.Transform;
        photographer.TakeFrom("marshal", marshal.Position + (marshal.Forward * 4) + (Vector3.Up * 1.6f), marshal.Position + Vector3.Up);
        game.LineUp().Seconds(1.5f);
        photographer.Take("grid");
        game.Seconds(3.5f).CheckLayout();
        photographer.Take("countdown");
        DriveFor(2.2f);
        photographer.Take("running");
        Profile.CurrentLanguageCode = LanguageCode.AR;
        game.Frames(2).CheckLayout();
        photographer.Take("running-ar");
        Profile.CurrentLanguageCode = LanguageCode.EN;

        // A bumper on the outside of a bend, from the road.
        var bumper = Find.First<FlipPlayerOnCollision>()!.Transform;
        var side = MathF.Sign(Vector3.Dot(bumper.Right, PlayerController.Instance!.Transform.Position - bumper.Position));
        photographer.TakeFrom("bumper", bumper.Position + (bumper.Right * side * 9) + (Vector3.Up * 2.5f), bumper.Position + Vector3.Up * 0.5f);
        game.DriveRace().Seconds(1).CheckLayout();
        photographer.Take("result");
        game.Click("Continue").LineUp(flying: true).Seconds(5.5f);
        DriveFor(6.5f);
        photographer.Take("flying");
        game.Press(Key.Escape).Seconds(0.5f).CheckLayout();
        photographer.Take("pause");
        game.Click("Give up").Seconds(1).CheckLayout();
        photographer.Take("given-up");

        void DriveFor(float seconds)
        {
            var end = Time.Now + seconds;
            game.DriveRace(until: () => Time.Now > end);
        }
    }
}
