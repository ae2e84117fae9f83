/*
 * Paints one picture for each chapter and keeps it as a sprite for the current scene. Of finds or
 * makes the sprite, and Draw paints it from back to front: sky, stars, planet, hills, base, and
 * last the chapter's own news. The chapter number also chooses the horizon, the lights of the base
 * and whether there is a pond.
 */
namespace Lumarra.Content;

/// <summary>One view of the base on Mars, which heals a little with each chapter.</summary>
internal static class ChapterArt
{
    public const float Width = 340;
    public const float Height = 472;

    private static readonly Color Rust = Color.Hex(0xC8583A);
    /// <summary>
    /// Read at chapter - 1, so it needs a colour for each of the tablet's chapters.
    /// </summary>
    private static readonly Color[] Horizons = [Palette.Copper, Palette.Violet, Palette.Pink, Palette.Orange, Palette.Mint];
    // Made for the scene that shows the chapters, and again after it is left; each is drawn when the tablet first shows its page.
    private static readonly SceneLocal<Sprite?[]> Drawn = new(() => new Sprite?[Tablet.Chapters]);

    /// <summary>
    /// Chapters count from 1 and slots from 0: chapter 1 is kept in slot 0, and chapter 0 would
    /// throw.
    /// </summary>
    public static Sprite Of(int chapter) =>
        Drawn.Value[chapter - 1] ??= Sketch.SpriteWhenShown(Width, Height, art => Draw(art, chapter), density: 1.5f);

    private static void Draw(Sketch art, int chapter)
    {
        art.Gradient(Vector2.Zero, chapter == 5 ? Palette.Blue : Palette.Ink, new Vector2(0, 330), Horizons[chapter - 1]);
        // The remainders scatter the stars in a fixed pattern, the same in each chapter. For i =
        // 4, x is 592 % 340 = 252, y is 176 and the radius is 0.8 + 0.4 = 1.2. With y below 230,
        // the centres stay above the highest ridge, at 236.
        for (int i = 1; i <= 36; i++)
        {
            art.Circle(i * i * 37 % Width, i * i * 11 % 230, 0.8f + i % 3 * 0.4f, Color.White.WithAlpha(0.7f));
        }

        art.Circle(262, 78, 34, Palette.Sky.WithAlpha(0.25f)).Circle(262, 78, 26, Palette.Sky)
            .Path("M246 66q12-12 22-2q-2 12-10 12q-2 14-10 8ZM268 84q10-4 14 4q-6 10-14 8Z", Palette.Leaf)
            .Path("M0 300L52 252L96 286L168 236L250 292L296 266L340 294V472H0Z", Rust.Darker(0.3f))
            .Path("M0 338Q170 304 340 338V472H0Z", Rust).Path("M0 430Q120 404 340 446V472H0Z", Rust.Darker(0.15f));
        Base(art, isLit: chapter > 1);
        // The pond comes in chapter 4 and is still there in chapter 5.
        if (chapter >= 4)
        {
            art.Path("M190 404q20-18 74-12q46 8 30 24q-30 16-84 6q-26-6-20-18Z", Palette.Water);
        }

        Action<Sketch> news = chapter switch { 1 => Storm, 2 => Beam, 3 => Wishes, 4 => Ship, _ => Garden };
        news(art);
    }

    private static void Base(Sketch art, bool isLit)
    {
        var (shell, window) = isLit ? (Palette.White, Palette.Gold) : (Palette.Steel, Palette.Ink);
        art.Line(128, 290, 128, 248, shell, 4).Circle(128, 246, 6, isLit ? Palette.Cyan : Palette.Red)
            .Box(180, 338, 60, 18, shell.Darker(0.2f), 6)
            .Path("M58 360a70 76 0 0 1 140 0Z", shell).Path("M222 360a38 42 0 0 1 76 0Z", shell)
            .Box(52, 356, 252, 9, Palette.Slate, 4).Box(114, 328, 28, 28, Palette.Teal, 8)
            .Circle(90, 332, 9, window).Circle(166, 332, 9, window).Circle(260, 342, 8, window);
    }

    private static void Storm(Sketch art)
    {
        art.Path("M150 290l-10 14l12 8l-8 12", Palette.Ink, 3);
        // The streaks start at three x positions in turn and step down by 38. For i = 4, the start
        // is (20, 322) and the width is 14.
        for (int i = 0; i < 7; i++)
        {
            art.Path($"M{i % 3 * 50 - 30} {170 + i * 38}q70-34 140-6t130-12", Palette.Sand.WithAlpha(0.28f), 9 + i % 3 * 5);
        }
    }

    /// <summary>
    /// The same line is drawn twice, wide and faint under narrow and bright, to glow. It ends at
    /// the lamp on the base's mast.
    /// </summary>
    private static void Beam(Sketch art) => art
        .Line(246, 98, 130, 244, Palette.Cyan.WithAlpha(0.3f), 14).Line(246, 98, 130, 244, Palette.Cyan, 4)
        .Stamp(Icons.Bolt, 302, 130, 44, Palette.Gold).Stamp(Icons.Bolt, 212, 44, 34, Palette.Gold);

    private static void Wishes(Sketch art) => art
        .Circle(104, 226, 6, Palette.White).Circle(90, 204, 9, Palette.White).Box(24, 112, 190, 74, Palette.White, 37)
        .Stamp(Icons.Drop, 64, 149, 42, Palette.Blue).Stamp(Icons.Home, 119, 149, 42, Palette.Leaf)
        .Stamp(Icons.Star, 174, 149, 42, Palette.Orange);

    private static void Ship(Sketch art) => art
        .Path("M232 86Q150 84 128 126", Color.White.WithAlpha(0.5f), 3).Stamp(Icons.Rocket, 100, 160, 76, Palette.White);

    private static void Garden(Sketch art)
    {
        // Each pair is the foot of a trunk, and y grows downwards: the foot (24, 352) puts the
        // crown's centre at (24, 320).
        foreach (var (x, y) in new[] { (24, 352), (320, 356), (208, 330) })
        {
            art.Line(x, y, x, y - 24, Palette.Bark, 4).Circle(x, y - 32, 15, Palette.Leaf);
        }

        art.Path("M92 446q-4-28 4-50", Palette.Lime, 5)
            .Path("M95 402q2-30 40-28q-4 32-40 28ZM91 420q-4-26-36-22q6 26 36 22Z", Palette.Lime);
    }
}
