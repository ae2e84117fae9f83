namespace Lumarra.Content;

/// <summary>
/// For those who build the game, reached from the main menu with the developer switch: the scenery of the fair, of the three ship
/// courses and of the hangar, each a scene of its own that is built beside this one, alone or all together, and how long that took.
/// </summary>
public sealed class SceneSets : IContentModule
{
    public const string Name = "Scene sets";
    public const string Help = "scenesets.help";

    /// <summary>The sets, whose scenes follow this one among the registered scenes, as the loader takes them by their place.</summary>
    public static readonly (string Scene, string Caption, Action Build)[] Sets =
    [
        ("Set: fair site", "Fair site", static () => FairSite.Build(new FairContext())),
        ("Set: " + Courses.Mesas.Scene, Courses.Mesas.Title, static () => Course(Courses.Mesas)),
        ("Set: " + Courses.Canyons.Scene, Courses.Canyons.Title, static () => Course(Courses.Canyons)),
        ("Set: " + Courses.Orbit.Scene, Courses.Orbit.Title, static () => Course(Courses.Orbit)),
        ("Set: hangar", "Hangar hall", Hangar),
    ];

    public void Register()
    {
        Scenes.Register(Name, Build);
        foreach (var (scene, _, build) in Sets)
        {
            Scenes.Register(scene, build);
        }
    }

    private static void Build()
    {
        // It turns round the world's origin, where the fair's dome and the hangar's ship stand.
        var view = new Entity("View") { Tag = Camera.MainTag };
        view.Add(new Camera { FieldOfView = 55, Far = 6000 });
        view.Add(new ArcBall { radius = 420, targetRadius = 420, minRadius = 12, maxRadius = 1500 });
        view.Add<SoundListener>();

        var hud = new Entity("Scene sets HUD").ScreenCanvas();
        hud.Add<BackKeyListener>().onBack.Add(static () => ProgressLoading.Load(MainMenuScene.Name));
        var help = hud.GlassPanel().AsRow().Pad(new Insets(18, 10)).At(Anchor.Top, 0, FairHud.Margin);
        help.Icon(Icons.Info, 24, Theme.Accent);
        help.Label(Help, TextStyle.Strong);

        var panel = hud.GlassPanel().AsColumn(10).Pad(18).Width(300).At(Anchor.TopLeft, FairHud.Margin, 90);
        panel.Label(Name, TextStyle.Heading).Tint(Theme.Accent);
        var loader = panel.Add<ScenesLoader>();
        for (int i = 0; i < Sets.Length; i++)
        {
            int index = i + 1;
            panel.Button(Sets[i].Caption, () => loader.LoadScene(index)).Height(48);
        }

        panel.PrimaryButton("All sets", loader.LoadAllScenes, Icons.List).Height(48);
        panel.Button("No set", () => loader.LoadScene(0), Icons.Close).Height(48);
        var took = panel.Row(10).Height(34);
        loader.LoadingDuration = took.Text("", TextStyle.Strong).Tint(Theme.Gold).Grow();
        var spinner = took.Row(8).Snug();
        LoadingScreen.Dial(spinner);
        loader.LoadingSpinner = spinner;
    }

    private static void Course(Course course)
    {
        course.Look.Surround(new Entity("Surroundings"), course);
        Road.Build(course);
    }

    // Without its lenses, which would take the place of this scene's view.
    private static void Hangar()
    {
        var (_, lens, lookAround) = HangarHall.Build();
        lens.Active = lookAround.Active = false;
    }
}
