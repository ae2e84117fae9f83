namespace Lumarra.Content;

/// <summary>
/// For those who build the game, reached from the workshop with the developer switch: the work yard and its crew on open ground,
/// with nothing of the story, to try programs in and to write presets from.
/// </summary>
public sealed class RobotTasksScene : IContentModule
{
    public const string Name = "RobotTasks";

    private const float Size = 48;
    private const float Kerb = 0.3f;
    private const float KerbHeight = 0.5f;

    /// <summary>One line for each feature, as in the fair; a feature can use what those above it provide.</summary>
    private static readonly Action<FairContext>[] Features = [Ground, Player, FairHud.Build, Crew];

    public void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var fair = new FairContext();
        Array.ForEach(Features, feature => feature(fair));
    }

    private static void Ground(FairContext fair)
    {
        new Entity("Sky").Add(new DayCycle { Hour = 10, Runs = false });
        var ground = fair.Add("Ground", Spots.WorkYard);
        ground.Model("Look", Floor);
        ground.SolidBlock(new Vector3(0, -0.1f, 0), new Vector3(Size, 0.1f, Size));

        // A kerb round it, so that no robot drives off the edge.
        foreach (int side in (int[])[-1, 1])
        {
            ground.SolidBlock(new Vector3(side * Size / 2, 0, 0), new Vector3(Kerb, KerbHeight, Size));
            ground.SolidBlock(new Vector3(0, 0, side * Size / 2), new Vector3(Size, KerbHeight, Kerb));
        }
    }

    private static void Floor(MeshBuilder m)
    {
        m.Box(Palette.Sand, new Vector3(0, -0.05f, 0), new Vector3(Size, 0.1f, Size));
        m.Box(Palette.Leaf, new Vector3(0, -0.07f, 0), new Vector3(Size * 4, 0.1f, Size * 4));
        foreach (int side in m.BothSides())
        {
            m.Block(Palette.White, new Vector3(side * Size / 2, 0, 0), new Vector3(Kerb, KerbHeight, Size + Kerb));
            m.Block(Palette.White, new Vector3(0, 0, side * Size / 2), new Vector3(Size + Kerb, KerbHeight, Kerb));
        }
    }

    private static void Player(FairContext fair)
    {
        var start = Spots.WorkYard.At(0, 16, 180);
        fair.Provide(PlayerRig.Build(fair.World, start.Position, start.Rotation));
    }

    private static void Crew(FairContext fair)
    {
        fair.World.Add<NpcTasksTest>();
        var cast = Cast.Bare(fair, NpcTasksTest.OnTalkClicked);
        cast.DialogueEnded.Add(NpcTasksTest.OnDialogueEnd);
        HelperRobots.Editor(fair);
        HelperRobots.Yard(fair);

        // Here the scene gives the player back after a talk, where in the fair each robot does.
        foreach (var npc in cast.All)
        {
            (npc.autoStopPlayerInteraction, npc.autoResumeMove) = (false, false);
        }
    }
}
