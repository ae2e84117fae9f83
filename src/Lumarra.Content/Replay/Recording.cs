namespace Lumarra.Content;

/// <summary>What is recorded, and how other players' recordings look.</summary>
public sealed class Recording : IContentModule
{
    public const string FairArea = "Vexa";

    private const int GhostsInFair = 2;

    private static readonly Color Tint = Color.Hex(0x3FD0FF);

    private static readonly Material GhostLook = new()
    {
        Name = "Ghost",
        Shading = Shading.Hologram,
        Blending = Blending.Alpha,
        Color = Tint,
    };

    public static void InFair(FairContext fair) =>
        new Entity("Session").Add(new SessionController { AreaName = FairArea, ReplayNumber = GhostsInFair, SubmitReplay = true });

    /// <summary>For the scenes that follow the fair: only the next controller closes and uploads the fair's recording.</summary>
    public static void AfterFair() => new Entity("Session").Add<SessionController>();

    /// <summary>Records a robot body, so that a replay shows its ghost.</summary>
    public static void Record(Entity robot, RobotBody body)
    {
        robot.Add(new ObjectID { TemplateName = GhostName(body) });
        robot.Add(new ObjectMoveRecorder { ArrowColor = Tint.WithAlpha(0.3f) });
    }

    public void Register()
    {
        Assets.Register("Arrow_Icon", Arrow);
        foreach (var body in RobotBody.All)
        {
            Assets.RegisterTemplate(GhostName(body), ghost =>
            {
                RobotTemplate.BuildGhost(ghost, body, GhostLook);
                Record(ghost, body);
            });
        }
    }

    private static Texture Arrow()
    {
        var texture = Sketch.Texture(32, 32, sketch => sketch.Path("M9 21 L16 12 L23 21", Color.White, stroke: 3));
        texture.Repeats = true;
        return texture;
    }

    private static string GhostName(RobotBody body) => Action_ObjectCreation.GhostFolder + body.Skill;
}
