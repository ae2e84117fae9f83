namespace Lumarra.Content;

/// <summary>The visitors: a dozen robots, or eight on the lowest quality, each of which strolls wherever the player happens to be.</summary>
public sealed class Crowds : IContentModule
{
    public const int Visitors = 12;
    private const int LowQualityVisitors = 8;
    private const int Districts = 6;

    private static readonly Action<RobotDesign, Action<MeshBuilder>>[] AllBuilds = [Builds.Usher, Builds.Roller, Builds.Floater];
    private static readonly Action<MeshBuilder>[] AllHats = [Hats.Cap, Hats.Beret];

    public static void Build(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var root = fair.World.Child("Crowds");
        LinePath[] squares = [cast.Path("Entrance stroll", Routes.EntranceStroll), cast.Path("Gate stroll", Routes.GateStroll), cast.Path("Dome stroll", Routes.DomeStroll)];
        LinePath[][] rings = [Ring("Avenue", Routes.AvenueStroll), Ring("Promenade", Routes.PromenadeStroll), Ring("Lane", Routes.LaneStroll)];
        for (int i = 0; i < Visitors; i++)
        {
            var visitor = root.Child($"Crowd {i}");
            visitor.Add(new CrowdTeleport { templatePath = PathOf(i), paths = [squares[i % squares.Length], .. rings[i / 4]] });

            // The lowest quality walks fewer of them.
            if (i >= LowQualityVisitors)
            {
                visitor.Add(new GameObjectQualityApply { quality = QualityTier.Medium });
            }
        }

        var races = fair.Need<FairRaces>();
        races.Ground.hideList.Add(root);
        races.Flying.hideList.Add(root);

        LinePath[] Ring(string name, Func<int, IReadOnlyList<Vector3>> stroll) =>
            [.. Enumerable.Range(0, Districts).Select(district => cast.Path($"{name} stroll {district}", stroll(district)))];
    }

    public void Register()
    {
        // Made once for all of them: a visitor is made in play, on the first walk of its path, and should not read a file then.
        var script = new Lazy<DialogueDataConfig>(() => DialogueScripts.Load("visitor", ended: null));
        foreach (int i in Enumerable.Range(0, Visitors))
        {
            var look = LookOf(i);
            Assets.RegisterTemplate(PathOf(i), visitor =>
            {
                visitor.Add(new NavAgent { Speed = 1.5f + i % 4 * 0.3f });
                var npc = new CrowdNPC { autoStopPlayerInteraction = true, autoResumeMove = true, clickToTalk = true, distanceToStartTalk = 2.5f, distanceToExitTalk = 3.5f };
                Cast.Embody(visitor, npc, "Visitor", look, script.Value);
                visitor.Add(new ShyOfCamera { model = visitor.FindDescendant("Model")!, height = MathF.Max(1.8f * look.Scale, look.Top) });

                // Strollers cannot see the player, and would shove the robot away from what it is doing.
                visitor.Require<Collider>().Enabled = false;
            });
        }
    }

    /// <summary>How a visitor looks. The visitors wear only the plainest hats, which leaves the others to the story's characters.</summary>
    public static CharacterLook LookOf(int visitor)
    {
        var look = new CharacterLook(
            AllBuilds[visitor % AllBuilds.Length],
            AllHats[visitor % AllHats.Length],
            Palette.Cream,
            Palette.Festive[visitor % Palette.Festive.Count],
            0.8f + visitor % 5 * 0.07f);

        // A crowd of many near costs a call for each look.
        return look with { IsPosed = true };
    }

    private static string PathOf(int visitor) => $"Crowd/Visitor {visitor}";
}
