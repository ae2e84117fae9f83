/*
 * Builds the loading screen and the animation clips that drive it. Register has to run before a
 * screen is built, because Build loads the tips registered there. Build layers the backdrop, the
 * emblem, the name and the tip card on one canvas, then hands the emblem's clip player and the
 * tip's label to ProgressLoading. The circling clip finds the rings and the face by entity name,
 * so a renamed entity needs the same change in the clip. Sprites and clips are made on first use
 * and shared from then on.
 */
namespace Lumarra.Content;

/// <summary>The loading screen: the fair at dusk, a robot's face with electrons circling it, and a tip.</summary>
public static class LoadingScreen
{
    private const string TipsName = "Tips";
    /// <summary>
    /// Shared by both fades, the emblem's exit and, halved, the delay of the rule, so that a change
    /// keeps them in step.
    /// </summary>
    private const float FadeSeconds = 0.4f;

    private static readonly string[] TipKeys = ["tip.move", "tip.sprint", "tip.trail", "tip.electrons", "tip.daily", "tip.talk"];

    /// <summary>
    /// Later shapes cover earlier ones: the teal bar, 88 wide, lies behind the head, 74 wide, and
    /// shows as an ear of 7 units on each side.
    /// </summary>
    private static Sprite Face => field ??= Sketch.Sprite(100, 100, sketch => sketch
        .Line(50, 24, 50, 12, Palette.Silver, 3).Circle(50, 10, 5, Palette.Coral)
        .Box(6, 44, 88, 20, Palette.Teal, 7).Box(13, 23, 74, 60, Palette.White, 24).Box(21, 33, 58, 40, Palette.Ink, 17)
        .Box(34, 43, 8, 14, Palette.Cyan, 4).Box(58, 43, 8, 14, Palette.Cyan, 4).Path("M44 62q6 5 12 0", Palette.Cyan, 2.5f), density: 3);

    /// <summary>Eight dots, each a little fainter than the last, which tick round as the load goes on.</summary>
    private static Sprite Dots => field ??= Sketch.Sprite(48, 48, sketch =>
    {
        for (int i = 0; i < 8; i++)
        {
            // The dots stand 45 degrees apart, the same number that Dial uses for its speed. Their
            // alpha falls from 1 to 0.23 at the last.
            float angle = i * MathF.PI / 4;
            sketch.Circle(24 + MathF.Sin(angle) * 17, 24 + MathF.Cos(angle) * 17, 4.5f, Color.White.WithAlpha(1 - i * 0.11f));
        }
    }, density: 2);

    private static Clip Show => field ??= Fade(ProgressLoading.ShowClip, 0, 1);

    private static Clip Hide => field ??= Fade(ProgressLoading.HideClip, 1, 0);

    /// <summary>
    /// Whole numbers of turns and cycles bring each part back to its start after 4.8 seconds, so
    /// the loop has no jump. The rings run against each other, one turn in 1.6 seconds for the
    /// inner and 2.4 for the outer.
    /// </summary>
    private static Clip Circling => field ??= new Clip("VexaLogo-Spin", 4.8f, Wrap.Loop)
        .Spin("Inner", Vector3.Back, turns: 3).Spin("Outer", Vector3.Forward, turns: 2).Swing("Face", new Vector3(0, 0, 6), cycles: 2);

    /// <summary>
    /// Takes as long as the Hide fade, so an emblem that leaves together with the screen is gone at
    /// the same moment.
    /// </summary>
    private static Clip Leaving => field ??= new Clip(ProgressLoading.SpinnerHideClip)
        .Shift("", (0, Vector3.Zero), (FadeSeconds, new Vector3(0, -60, 0), Ease.InBack)).Grow("", (0, 1f), (FadeSeconds, 0.6f));

    /// <summary>Makes the entity a loading screen. It is unseen until <see cref="ProgressLoading.Begin"/>.</summary>
    public static ProgressLoading Build(Entity root)
    {
        // The group that the Show and Hide clips fade sits on the root, beside their player, and
        // so covers the whole screen.
        root.ScreenCanvas(Theme.LoadingOrder).Add(new UiGroup { Alpha = 0 });
        root.Add(new ClipPlayer(Show, Hide));
        root.Dusk();
        var logo = Logo(root.Box("Emblem").Size(190, 190).At(Anchor.Center, 0, 170));
        root.Text("Lumarra", TextStyle.Display).Centered().Size(600, 76).At(Anchor.Center, 0, 26);
        Rule(root.Box("Rule").Size(280, 4).At(Anchor.Center, 0, -16));

        var card = root.GlassPanel().AsRow(14).Pad(new Insets(22, 14)).Snug(maxWidth: 900).At(Anchor.Center, 0, -68);
        card.Icon(Icons.Bulb, 28, Theme.Gold);
        var tip = card.Text().Named("Tip");
        var loading = root.Row(10).Size(400, 30).At(Anchor.Bottom, 0, 5);
        // The two gaps share the spare width equally, which keeps the dial and its label centred
        // however long the translated label is.
        loading.Box("Gap").Grow();
        Dial(loading);
        loading.Box("Gap").Grow();
        return root.Add(new ProgressLoading { Async = true, spinner = logo, tips = Assets.Load<Tips>(TipsName), tipsTxt = tip });
    }

    /// <summary>A line under the name, which opens out from the middle as the screen comes up.</summary>
    private static void Rule(Entity holder)
    {
        var line = holder.Shape(Theme.Accent, radius: 2).Entity;
        (Vector2 middleLow, Vector2 middleHigh) = (new(0.5f, 0), new(0.5f, 1));
        (line.UiRect.AnchorMin, line.UiRect.AnchorMax, line.UiRect.Offset, line.UiRect.Size) = (middleLow, middleHigh, default, default);
        // Both anchors start at the middle and offset and size are zero, so the line has no width
        // while the tween waits 0.2 seconds. Halfway out the anchors stand at 0.25 and 0.75, which
        // is 140 of the holder's 280 units. Unscaled time keeps it moving when game time is
        // stopped.
        line.Add(new TweenAnchorMaxMin
        {
            from1 = middleLow,
            from2 = middleHigh,
            to1 = Vector2.Zero,
            to2 = Vector2.One,
            Duration = 0.7f,
            Delay = FadeSeconds / 2,
            Ease = Ease.OutCubic,
            UnscaledTime = true,
        });
    }

    /// <summary>A dial of dots that ticks round beside "Loading...".</summary>
    internal static void Dial(Entity row)
    {
        // The dial turns inside a box that holds it at any angle.
        row.Box("Dial").Size(30, 30).Icon(Dots, 20, Theme.Muted).At(Anchor.Center).Entity.Add(new LoadingSpinner { speed = -45, UpdateInterval = 0.1f });
        row.Label("Loading...", TextStyle.Caption).Snug();
    }

    internal static void Register()
    {
        Assets.Register(TipsName, () => new Tips { keys = TipKeys });
        Assets.RegisterTemplate(ProgressLoading.TemplateName, root => Build(root));
    }

    /// <summary>The game's emblem, filling its parent of 190 by 190 units.</summary>
    private static ClipPlayer Logo(Entity parent)
    {
        // The clips play on a box of its own, so the emblem can shift and shrink without
        // disturbing the placing of its parent.
        var logo = parent.Box("Logo");
        Orbit(logo, "Outer", inset: 0, Theme.Gold);
        Orbit(logo, "Inner", inset: 20, Theme.Accent);
        logo.Icon(Face, 108, Color.White).Named("Face").At(Anchor.Center, 0, 3);
        return logo.Add(new ClipPlayer(Circling, Leaving) { PlayOnEnable = true });
    }

    private static void Orbit(Entity logo, string name, float inset, Color color)
    {
        // In the emblem of 190 units an inset of 20 makes the inner ring 150 across, which leaves
        // room for the face of 108.
        var ring = logo.Shape(color.WithAlpha(0.35f), Theme.Round).Named(name).Cover(inset);
        ring.Stroke = 2;
        // The electron is a child of the ring and circles as the ring spins. Set 6 units outside
        // the top edge, its box of 14 has its centre 1 unit inside, on the ring's stroke of 2.
        var electron = ring.Entity.Box("Electron").Size(14, 14).At(Anchor.Top, 0, -6);
        electron.Glow(color.WithAlpha(0.6f), 8);
        electron.Shape(color, Theme.Round);
    }

    private static Clip Fade(string name, float from, float to) =>
        new Clip(name).Animate<UiGroup, float>("", group => group.Alpha, (0, from), (FadeSeconds, to));
}
