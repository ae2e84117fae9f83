/*
 * Builds the race's interface in code: a touch pad and a settings page as templates, and the pause
 * and result panels as children of the race manager's entity. Build makes both panels hidden and
 * stores them in the manager; on the way the manager also receives the stars, the texts and the
 * quit caption that it fills in later, so Build has to run before any of these are used. Buttons
 * act through the manager, while sliders and toggles report to static handlers. The pause panel
 * opens the settings page by name through GuiManager.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The pause and result panels of a ship race, and a phone's controls.</summary>
internal static class RacePanels
{
    public static readonly Template JoyPad = new("Ships/JoyPad Dual", root =>
    {
        root.ScreenCanvas();
        Pad<LeftTurn>(root, Icons.Left).At(Anchor.Left, 30, -60);
        Pad<RightTurn>(root, Icons.Right).At(Anchor.Left, 150, -60);
        Pad<Brake>(root, Icons.Down).At(Anchor.Right, 30, -60);
        Pad<Fire>(root, Icons.Target).At(Anchor.Right, 150, -60);
        // The manager is looked up at each press, not when the pad is built, so a press while
        // there is no race does nothing.
        root.IconButton(Icons.Back, () => RaceManager.Instance?.JumpLeft(), ButtonStyle.Glass).At(Anchor.Left, 56, 40);
        root.IconButton(Icons.Next, () => RaceManager.Instance?.JumpRight(), ButtonStyle.Glass).At(Anchor.Left, 176, 40);
    });

    public static readonly Template Settings = new("Ships/Race settings", root =>
    {
        // Closing pops the page from GuiManager, the counterpart of the Push in Pause, so the page
        // has to be opened that way.
        var page = root.Page("Race settings", width: 620, order: Theme.PageOrder + 1).OnClose(() => GuiManager.Instance.Pop());
        var settings = root.Add(new RaceSettings
        {
            AutoAccelerateToggle = page.Body.Toggle("Automatic thrust"),
            difficultySlider = page.Body.Setting("Difficulty").Slider().Grow(),
        });
        settings.AutoAccelerateToggle.Changed.Add(RaceSettings.onAutoAccelerateChanged);
        settings.difficultySlider.Changed.Add(RaceSettings.OnDifficultyChanged);
    });

    /// <summary>
    /// Drawn at first use and then kept, so that all rows share one sprite.
    /// </summary>
    private static Sprite Star => field ??= Sketch.Sprite(64, 64, art => art.Star(32, 34, 31, Theme.Gold, inner: 0.48f));

    public static void Build(RaceManager manager)
    {
        // Hidden before they are filled, so that whatever plays on enable, such as the fanfare of
        // the result, waits until the panel is shown.
        manager.pausePanel = Pause(manager.Entity.Child("Pause").Hidden(), manager);
        manager.endPanel = Result(manager.Entity.Child("Result").Hidden(), manager);
    }

    public static Image[] Stars(this Entity parent, float size)
    {
        var row = parent.Row(8).Centered();
        // The spread runs the query at once: the icons exist on return, and their index follows
        // their order in the row.
        return [.. Enumerable.Range(0, StarRating.Most).Select(_ => row.Icon(Star, size, Color.White))];
    }

    /// <summary>
    /// The control's type names the entity too. The component sits on the shape that takes the
    /// pointer, and the entity is returned so that the caller can place it.
    /// </summary>
    private static Entity Pad<T>(Entity canvas, Sprite icon) where T : Component, new()
    {
        var pad = canvas.Shape(Theme.Glass, Theme.Round).Named(typeof(T).Name).Size(100, 100);
        pad.BlocksPointer = true;
        pad.Entity.Icon(icon, 48).At(Anchor.Center);
        return pad.Entity.Add<T>().Entity;
    }

    private static Entity Pause(Entity root, RaceManager manager)
    {
        // Shared by the page's own close, the back key and Resume. It only deactivates the panel,
        // which can be shown again.
        void Close() => root.Active = false;
        var page = root.Page("Pause", width: 560).OnClose(Close);
        root.Add<ZV.Race.PauseMenu>();
        root.Add<BackKeyListener>().onBack.Add(Close);

        var sliders = root.Add(new VolumeSliders
        {
            Music_Slider = page.Body.Setting("Music").Slider().Grow(),
            SFX_Slider = page.Body.Setting("Sound effects").Slider().Grow(),
        });
        sliders.Music_Slider.Changed.Add(VolumeSliders.SetMusic);
        sliders.SFX_Slider.Changed.Add(VolumeSliders.SetEffects);

        page.Body.PrimaryButton("Resume", Close, Icons.Play);
        page.Body.Button("Retry", manager.Restart, Icons.Restart);
        // The name finds the template among the registered assets, so Settings must have been
        // registered by then.
        page.Body.Button("Race settings", () => GuiManager.Instance.Push(Settings.Name), Icons.Settings);
        manager.quitButtonText = page.Body.Button("Exit Game", () => manager.QuitTo(RaceManager.MenuScene), Icons.Exit).Caption;
        return root;
    }

    // To one side, so that the ship stays in view.
    private static Entity Result(Entity root, RaceManager manager)
    {
        var panel = root.ScreenCanvas(Theme.PageOrder).Panel().Width(360).At(Anchor.Right, 40);
        root.Add(new SoundSource { Clip = Sounds.Fanfare, PlayOnEnable = true });
        panel.Label("Race over", TextStyle.Title).Centered();
        manager.stars = panel.Stars(64);
        manager.rPlaceText = Line("Place", Icons.Podium);
        manager.rScoreText = Line("Score", Icons.Star);
        manager.rewardText = Line("Credit", Icons.Coin);
        panel.PrimaryButton("Continue", manager.OnEndRaceClick, Icons.Next);
        panel.Button("Retry", manager.Restart, Icons.Restart);
        return root;

        // Makes a card with the key, an empty value and an icon. The key grows and so pushes the
        // other two to the far end; the value is returned for the manager to fill.
        UniversalText Line(string key, Sprite icon)
        {
            var card = panel.Card().AsRow().Pad(new Insets(16, 8));
            card.Label(key).Grow();
            var value = card.Text("", TextStyle.Heading);
            card.Icon(icon, 24, Theme.Gold);
            return value;
        }
    }
}
