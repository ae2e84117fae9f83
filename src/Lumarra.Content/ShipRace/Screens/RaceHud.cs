/*
 * Builds the racing screen and hands its texts, images and buttons to the RaceManager, whose
 * fields are the link between the race and what is shown. Build makes one canvas and lets a helper
 * fill each larger part, while the key hints and the mentor get canvases of their own. The minimap
 * is a second camera that draws the map layer into a texture, which the HUD shows as a picture.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>What the player reads while racing.</summary>
internal static class RaceHud
{
    private const float Margin = 20;
    private const float MapSize = 168;

    /// <summary>
    /// Starts at 1.4 times the size and eases back to full size in a quarter of a second.
    /// </summary>
    private static readonly Clip Pop = new Clip("Pop").Scale("", (0, new Vector3(1.4f)), (0.25f, Vector3.One, Ease.OutBack));
    private static readonly Material RivalInk = MarkerInk(order: 1);
    /// <summary>
    /// The higher order draws the player's arrow over the rivals' dots where they overlap.
    /// </summary>
    private static readonly Material PlayerInk = MarkerInk(order: 2);

    /// <summary>
    /// The four corners make an arrowhead: the tip at 110, the wings at -70, and a notch at -30
    /// between them.
    /// </summary>
    public static readonly Template PlayerMarker = new("Ships/Player marker", root => root.Model(
        "Arrow", m => m.Patch(Theme.Accent, default, [new(0, 110), new(75, -70), new(0, -30), new(-75, -70)]), material: PlayerInk));

    public static readonly Template RivalMarker = new("Ships/Rival marker", root =>
        root.Model("Dot", m => m.Disc(Theme.Danger, default, 45, sides: 10), material: RivalInk));

    /// <summary>
    /// Made at first use and then kept, so the map's camera and the HUD's picture get the same
    /// texture, and a later race reuses it.
    /// </summary>
    private static RenderTarget MapPicture => field ??= new RenderTarget(256, 256);

    public static void Build(Entity racing, RaceManager manager)
    {
        var hud = racing.Child(RaceObjects.Hud).ScreenCanvas();
        Standing(hud, manager);
        Clock(hud, manager);
        Score(hud, manager);
        Map(hud);
        hud.DistanceArrow(PlayerDistanceUI.Direction.Front);
        hud.DistanceArrow(PlayerDistanceUI.Direction.Back);

        var dial = hud.GlassPanel().AsColumn(0).Centered().Pad(new Insets(16, 8)).Width(150).At(Anchor.BottomRight, Margin, Margin);
        manager.speedText = dial.Text("0", TextStyle.Display).Centered();
        dial.Label("Speed", TextStyle.Caption).Centered();

        var ammo = hud.Row().Named(RaceObjects.Ammo).At(Anchor.Bottom, 0, Margin);
        manager.ammoType = ammo.Text("", TextStyle.Heading).Shadowed();
        manager.ammoText = ammo.Text("", TextStyle.Title).Tint(Theme.Gold).Shadowed();

        manager.infoText = hud.Text("", TextStyle.Title).Tint(Theme.Gold).Shadowed().Centered().Size(800, 50).At(Anchor.Center, 0, 130);
        // Hidden until the countdown needs it; the pop is ready on the same entity.
        manager.countdownImage = hud.Icon(null, 160).At(Anchor.Center, 0, 110).Popping().Hidden();
        // At 84 from the top it clears the score panel, which starts at 20 and is 48 high and so
        // ends at 68.
        manager.skipRaceButton = hud.Button("Skip", () => manager.QuitTo(RaceManager.MenuScene), Icons.Skip, ButtonStyle.Glass).At(Anchor.TopRight, Margin, 84);
        // The hints hang under the racing entity and not under the HUD, so hiding the HUD does not
        // hide them.
        manager.keysPanel = Keys(racing.Child("Keys").ScreenCanvas());
        racing.Child("Mentor screen").ScreenCanvas().MentorPanel().At(Anchor.TopLeft, Margin, 130);
    }

    private static Material MarkerInk(int order) =>
        new() { Name = "Map marker", Shading = Shading.Unlit, Blending = Blending.Alpha, AlwaysOnTop = true, Order = order };

    /// <summary>
    /// Adds the pop without playing it and returns the same part with its own type, so a chain of
    /// layout calls can go on and its result still fits the manager's field.
    /// </summary>
    private static T Popping<T>(this T part) where T : Component
    {
        part.Entity.Add(new ClipPlayer(Pop) { PlayOnEnable = false });
        return part;
    }

    private static void Standing(Entity hud, RaceManager manager)
    {
        var panel = hud.GlassPanel().AsRow(22).Pad(new Insets(20, 8)).At(Anchor.TopLeft, Margin, Margin);
        manager.positionText = Reading(panel, "Place").Tint(Theme.Gold);
        manager.lapText = Reading(panel, "Lap");

        static UniversalText Reading(Entity row, string key)
        {
            var column = row.Column(0).Width(78);
            column.Label(key, TextStyle.Caption).Centered();
            return column.Text("", TextStyle.Display with { Size = 42 }).Centered();
        }
    }

    private static void Clock(Entity hud, RaceManager manager)
    {
        var panel = hud.GlassPanel().Named(RaceObjects.Clock).AsColumn(0).Pad(new Insets(20, 6)).Width(190).At(Anchor.Top, 0, Margin);
        manager.lapTimeText = panel.Text("", TextStyle.Title).Centered();
        // The field holds the whole row, trophy and time together, so switching it off leaves no
        // stray icon.
        manager.lapRecordLabel = panel.Row(6).Centered();
        manager.lapRecordLabel.Icon(Icons.Trophy, 16, Theme.Gold);
        manager.lapRecordText = manager.lapRecordLabel.Text("", TextStyle.Caption);
    }

    private static void Score(Entity hud, RaceManager manager)
    {
        hud.IconButton(Icons.Pause, manager.ShowPause, ButtonStyle.Glass).At(Anchor.TopRight, Margin, Margin);
        // The inset of 82 leaves 62 beyond the margin for the pause button in the corner.
        var panel = hud.GlassPanel().AsRow(8).Pad(new Insets(16, 6)).Size(130, 48).At(Anchor.TopRight, 82, Margin);
        panel.Icon(Icons.Star, 24, Theme.Gold);
        manager.scoreText = panel.Text("0", TextStyle.Heading).Grow().Centered().Popping();

        // The bonus stays hidden and is handed to the combo's ScoreComboLabel as its effect.
        var bonus = hud.Text("+100", TextStyle.Display).Tint(Theme.Good).Shadowed().At(Anchor.Center, 230, 70).Hidden();
        var combo =
            hud.Text("", TextStyle.Display).Tint(Theme.Gold).Shadowed().Centered().Size(140, 76).At(Anchor.Center, 230, 0).Popping();
        combo.Entity.Add(new SoundSource { Clip = Sounds.Reward });
        combo.Entity.Add(new ScoreComboLabel { Effect = bonus.Entity });
    }

    private static void Map(Entity hud)
    {
        var map = hud.Picture(null, MapSize, MapSize, Theme.Round).Named("Minimap").At(Anchor.BottomLeft, Margin, Margin);
        (map.Texture, map.Color) = (MapPicture, Color.White.WithAlpha(0.88f));
        // The markers go to the Minimap as templates, from which it can make one for each ship.
        map.Entity.Outlined(Theme.Accent).Add(new Minimap { playerMarker = PlayerMarker, aiMarker = RivalMarker });

        var eye = new Entity("Minimap camera");
        // The mask takes in the map layer alone, the very layer that RaceCameras.Lens leaves out,
        // so symbols show here and not in the race view. The negative near plane lets the camera
        // see 900 units to either side of itself, so ships above and below it both stay on the
        // map.
        eye.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 650,
            Near = -900,
            Far = 900,
            Mask = LayerMask.Of(RaceLayers.Map),
            Backdrop = Backdrop.Color,
            Background = Theme.Well,
            Target = MapPicture,
            Shadows = false,
            Fog = false,
        });
        eye.Add<MinimapCamera>();
    }

    /// <summary>
    /// Returns the panel rather than its canvas, and that is what the manager holds as keysPanel.
    /// </summary>
    private static Entity Keys(Entity canvas)
    {
        var panel = canvas.GlassPanel().AsRow(20).Pad(new Insets(20, 10)).At(Anchor.Bottom, 0, Margin);
        Hint("Steer", "A", "D");
        Hint("Thrust, brake", "W", "S");
        Hint("Fire", "Space");
        Hint("Dash", "Space", "Space");
        Hint("Hop", "Q", "E");
        Hint("Jump", "Shift");
        return panel;

        // Adds a column to the panel at each call, so the order of the calls is the order on
        // screen. A key given twice, as for Dash, is drawn as two caps.
        void Hint(string key, params string[] caps)
        {
            var column = panel.Column(4);
            column.KeyCaps(caps).Centered();
            column.Label(key, TextStyle.Tag).Centered();
        }
    }
}
