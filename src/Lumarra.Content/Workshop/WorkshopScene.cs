/*
 * Registers a scene for drawing a puzzle figure and builds it from code: a camera above a floor,
 * an empty figure, and a maker that adds to it. The maker is given the figure to edit and a
 * template for its nodes, while the figure holds the templates and containers for its lines and
 * hints. The back key returns to the main menu, and a button leads to the robot yard.
 */
namespace Lumarra.Content;

/// <summary>
/// For those who build the game, reached from the main menu with the developer switch: a bare floor on which a line puzzle's figure
/// is drawn by clicking, node after node.
/// </summary>
public sealed class WorkshopScene : IContentModule
{
    public const string Name = "Workshop";
    public const string GroundTag = "Ground";

    private const float Size = 16;

    /// <summary>
    /// Centred half its thickness below zero, so the top of the floor lies at exactly y = 0.
    /// </summary>
    private static readonly Mesh Floor =
        Mesh.Build("Workshop floor", m => m.Box(Palette.Sand, new Vector3(0, -0.05f, 0), new Vector3(Size, 0.1f, Size)));

    /// <summary>
    /// Raised by its own radius, so the bead rests on the floor while its entity's origin stays at
    /// floor level.
    /// </summary>
    private static readonly Mesh Bead = Mesh.Build("Workshop node", m => m.Sphere(Color.White.Glowing(0.7f), Vector3.Up * 0.3f, 0.3f, 12));

    public void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var rig = new Viewpoint(new Vector3(0, 13, -8), Vector3.Zero).Mark("Camera rig");
        var view = rig.Child("View");
        view.Tag = Camera.MainTag;
        view.Add(new Camera { FieldOfView = 55, Backdrop = Backdrop.Color, Background = Theme.Panel });

        var ground = new Entity("Ground") { Tag = GroundTag };
        ground.Model("Look", Floor, material: Materials.Unlit);
        // The same centre and size as the floor's mesh, so a click meets the ground where it is
        // seen; change both together.
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.05f, 0), Size = new Vector3(Size, 0.1f, Size) });

        var board = new Entity("Figure");
        board.Add(Line(Palette.Coral.WithAlpha(0.6f)));
        // Drawn lines and hints go into containers of their own, so either kind can be cleared
        // without touching the other.
        var figure = board.Add(new NavGraphManager
        {
            linePrefab = new Template("Line", root => root.Add(Line(Palette.Coral)).SortingLayer = 1),
            hintPrefab = new Template("Hint", root => root.Add(Line(Color.White.WithAlpha(0.3f)))),
            lineContainer = board.Child("Lines"),
            hintContainer = board.Child("Hints"),
            cameraPos = view.Transform,
        });
        new Entity("Maker").Add(new LevelMaker { currentLevel = figure, sphereTemplate = Node });

        var hud = new Entity("Workshop HUD").ScreenCanvas();
        hud.Add<BackKeyListener>().onBack.Add(static () => ProgressLoading.Load(MainMenuScene.Name));
        var help = hud.GlassPanel().AsRow().Pad(new Insets(18, 10)).At(Anchor.Top, 0, FairHud.Margin);
        help.Icon(Icons.Info, 24, Theme.Accent);
        help.Label("workshop.help", TextStyle.Strong);
        hud.Button("Robot yard", static () => ProgressLoading.Load(RobotTasksScene.Name), Icons.Code, ButtonStyle.Glass)
            .At(Anchor.BottomRight, FairHud.Margin, FairHud.Margin);
    }

    private static Template Node { get; } = new("Workshop node", root =>
    {
        root.Model("Look", Bead);
        // Half as wide again as the bead, 0.45 against 0.3, so a click that just misses the bead
        // still hits its node.
        root.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = 0.45f });
        root.Add<SphereNode>();
    });

    /// <summary>
    /// Makes a new renderer at each call, as each entity needs one of its own.
    /// </summary>
    private static LineRenderer Line(Color color) => new() { Width = 0.14f, StartColor = color, EndColor = color };
}
