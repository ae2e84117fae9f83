/*
 * Builds the guide who walks visitors through the fair's history, and registers the pages he
 * shows. Register gives each page a text key, pictures and a voice under a path from HistoryData;
 * Build loads the "none" page by such a path, so Register has to come first. Build then makes the
 * guide, his two chapters and a hidden hologram whose buttons call back into him. While the
 * hologram is active, a film effect is switched on at the main camera.
 */
namespace Lumarra.Content;

/// <summary>The guide who tells how the fair came to be, with its chapters and its hologram.</summary>
public sealed class HistoryGuide : IContentModule
{
    /// <summary>
    /// Chapter numbers its pages with this, and Register makes one page for each entry of Pictured.
    /// Two chapters of two pages need the four names there, so the three must change together.
    /// </summary>
    private const int PagesPerChapter = 2;

    /// <summary>Whose picture goes with each page.</summary>
    private static readonly CharacterLook[] Pictured =
        [.. new[] { "Scythe", "Pelko Alpha", "Lumen", "Fern" }.Select(name => StoryCharacters.Looks[name])];

    /// <summary>Each language of the text table by its own name, in the table's order.</summary>
    private static readonly string[] TableLanguages = ["English", "العربية", "اردو", "हिंदी", "Filipino", "Русский", "Español", "中文", "Français"];

    private static readonly CharacterLook Look = StoryCharacters.Looks["Annal"];

    /// <summary>
    /// A single key at time 0 holds the picture at full size while no page is being turned.
    /// </summary>
    private static readonly Clip Rest = new Clip(HistoryHologram.RestClip, 0.3f).Scale("Picture", (0, Vector3.One));

    /// <summary>
    /// The width shrinks to nothing at half a second and grows back by one second, which looks like
    /// a card being turned over. The height stays the same throughout.
    /// </summary>
    private static readonly Clip Flip = new Clip(HistoryHologram.FlipClip, 1)
        .Scale("Picture", (0, Vector3.One), (0.5f, new Vector3(0, 1, 1)), (1, Vector3.One));

    public static void Build(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var guide = fair.Add("History guide", new Spot(Routes.GateStroll[0]));
        guide.Add(new NavAgent { Speed = 1.4f });
        guide.OnMap(Icons.Clock, Palette.Teal);
        var npc = new HistoryNPC
        {
            clickToTalk = true,
            autoStopPlayerInteraction = true,
            autoResumeMove = true,
            newHistory = guide.Model("News", Mesh.Build("News", m => m.Sphere(Palette.Gold.Glowing(), default, 0.14f, 10)), Vector3.Up * 2.9f),
            noHistoryYet = Assets.Load<HistoryData>(HistoryData.PathOf("none")),
            chapters =
            [
                Chapter(0, VexaScenario.Stage.VisitUaePavilion1, cast.Path("First chapter", Routes.GateStroll)),
                Chapter(1, VexaScenario.Stage.VisitCorvelDome, cast.Path("Second chapter", Routes.DomeStroll)),
            ],
        };
        // The two need each other: the hologram's buttons are bound to the guide's methods, so he
        // is created first and given the hologram afterwards.
        npc.hologram = Hologram(guide, npc);
        ShowThePastOnFilm(npc.hologram.Entity, fair.Need<PlayerController>().playerCamera.Entity);
        Cast.Embody(guide, npc, "Annal", Look, script: null);
        guide.Require<Collider>().Enabled = false;
    }

    /// <summary>
    /// Registers three pages by name with the guide's own portrait, then History1 to History4,
    /// whose images are the pictured character first and the guide second.
    /// </summary>
    public void Register()
    {
        Array.ForEach(["none", "welcome", "comeback"], name => Page(name, $"history.{name}", Look));
        foreach (var (i, look) in Pictured.Index())
        {
            Page($"History{i + 1}", $"history.page{i + 1}", look, Look);
        }
    }

    /// <summary>
    /// What is registered is a function, so the portraits and the speech are made when it is called
    /// and not here.
    /// </summary>
    private static void Page(string name, string key, params CharacterLook[] pictures) => Assets.Register(HistoryData.PathOf(name), () => new HistoryData
    {
        title = "history.title",
        text = key,
        images = [.. pictures.Select(look => look.Portrait.Texture)],
        audio = RobotVoice.Of("Annal").Say(key),
    });

    /// <summary>
    /// While a page of history is shown, the fair behind it looks like an old film. A talk flies a copy of the player's camera,
    /// which carries the film with it, so the film is switched on whichever camera shows the page.
    /// </summary>
    private static void ShowThePastOnFilm(Entity hologram, Entity view)
    {
        view.Add(new CameraRenderTexture { Mat = new Material { Name = "Old film", Shading = Shading.Film } }).Enabled = false;
        // Both handlers below share this variable. It remembers which camera's film was switched
        // on, so that the same one is switched off even if another camera is the main one by then.
        CameraRenderTexture? film = null;
        var moments = hologram.Add<GameObjectEventHandler>();
        // With no main camera, or one without the effect, film becomes null and nothing is
        // switched on.
        moments.enableEvents.Add(() => (film = Camera.Main?.Entity.Get<CameraRenderTexture>())?.Enabled = true);
        moments.disableEvents.Add(() => film.Live?.Enabled = false);
    }

    /// <summary>
    /// Pages count from 1 and both ends are included: index 0 gives pages 1 to 2, and index 1 gives
    /// 1 * 2 + 1 = 3 to 2 * 2 = 4.
    /// </summary>
    private static HistoryNPC.Chapter Chapter(int index, VexaScenario.Stage after, LinePath path) =>
        new() { stage = (int)after, path = path, historyStart = index * PagesPerChapter + 1, historyEnd = (index + 1) * PagesPerChapter };

    private static HistoryHologram Hologram(Entity guide, HistoryNPC npc)
    {
        var root = guide.Child("Hologram").Hidden();
        var frame = root.Child("Frame");
        (frame.Transform.LocalPosition, frame.Transform.LocalEuler, frame.Transform.LocalScale) = (new(-1.9f, 1.6f, 0), new(0, 180, 0), new(1.5f));
        // Both sheets are see-through, so their order is set outright: the glow is drawn at 0 and
        // the picture over it at 1.
        frame.Model("Glow", Mesh.Quad, Vector3.Forward * 0.02f, Sheet(Palette.Cyan.WithAlpha(0.55f), order: 0));
        var picture = frame.Model("Picture", Mesh.Quad, default, Sheet(Color.White, order: 1));
        root.Add(new ClipPlayer(Rest, Flip));
        root.Add<SoundSource>();

        // One below Theme.PageOrder, so a page drawn at that order covers this panel.
        var panel = root.Child("Page").ScreenCanvas(Theme.PageOrder - 1).Panel().AsColumn(8).Pad(new Insets(24, 16)).Width(900).At(Anchor.Bottom, 0, 22);

        // The chronicle can be read in any language of the fair, whatever the game is set to.
        var languages = panel.Tabs(TableLanguages, static (tab, name) => LanguagePage.OwnName(tab, name, 16).Cover(new Insets(6, 4)));
        // The selector and the hologram both work from these tabs, which carry the position of a
        // language and not its name. That is why TableLanguages must keep the order of the text
        // table.
        root.Add(new LanguageSelector { languageSelector = languages });
        var (title, body) = (Bubble(panel.Text("", TextStyle.Heading).Tint(Theme.Gold)), Bubble(panel.Text("", TextStyle.Body with { Size = 22 })));
        var buttons = panel.Row(10);
        buttons.Button("Close", npc.OnDialogueEnd, Icons.Close).Entity.Add<BackKeyListener>().onBack.Add(npc.OnDialogueEnd);
        buttons.Box("Gap").Grow();
        // Made after the labels, picture and buttons, since it holds references to them; ReadIn
        // can be attached to the tabs only once it exists.
        var hologram = root.Add(new HistoryHologram
        {
            title = title,
            body = body,
            front = picture.Require<Renderer>(),
            prevBtn = buttons.Button("Back", npc.ShowPrevHistory, Icons.Back).Entity,
            nextBtn = buttons.PrimaryButton("Next", npc.ShowNextHistory, Icons.Next).OnKeys(Key.E, Key.Space, Key.Enter).Entity,
        });
        languages.onIndexChanged.Add(hologram.ReadIn);
        return hologram;

        static Material Sheet(Color color, int order) => new() { Color = color, Shading = Shading.Unlit, Blending = Blending.Alpha, Order = order };

        static TextBubble Bubble(Label words) =>
            words.Entity.Add(new TextBubble { bubblePanel = words.Entity, chatText = words, chatTyping = words.Typing() });
    }
}
