/*
 * Draws square profile pictures in code. Robot paints a bust from three colours, an eye path and a
 * headgear path, and Presets and Anonymous differ only in what they pass to it, while Envelope
 * stamps a mail icon on a plain ground. Robot and Envelope both cover the whole square first,
 * because JPEG cannot hold transparency.
 */
namespace Lumarra.Content;

/// <summary>Profile pictures. They are opaque squares, because they are stored and sent as JPEG.</summary>
public static class Portraits
{
    /// <summary>
    /// The paths and boxes use fixed coordinates on a 100 by 100 square, so changing this alone
    /// would not scale the drawing.
    /// </summary>
    private const int Side = 100;

    /// <summary>
    /// Eyes are centred near 39 and 61, evenly about the middle at 50, and must stay within the
    /// dark face from 25 to 75.
    /// </summary>
    private const string RoundEyes = "M39 47v6 M61 47v6";
    private const string SmilingEyes = "M33 52q6-9 12 0 M55 52q6-9 12 0";
    private const string Wink = "M39 47v6 M55 51h12";
    private const string Visor = "M35 49h30";

    /// <summary>
    /// Headgear starts at 26 or 27, just below the head's top at 25, so that the head covers its
    /// ends.
    /// </summary>
    private const string Antenna = "M50 26V13 M50 11v1";
    private const string Horns = "M34 27L27 13 M66 27L73 13";
    private const string Crest = "M41 26v-8 M50 26V13 M59 26v-8";
    private const string Handle = "M35 26q15-20 30 0";

    /// <summary>
    /// The list is drawn on first use and then kept, whereas Anonymous and Envelope draw a new
    /// texture on each call.
    /// </summary>
    public static IReadOnlyList<Texture> Presets => field ??=
    [
        Robot(Palette.Teal, Palette.White, Palette.Cyan, RoundEyes, Antenna, roundness: 22),
        Robot(Palette.Coral, Palette.Cream, Palette.Gold, SmilingEyes, Horns, roundness: 14),
        Robot(Palette.Gold, Palette.White, Palette.Mint, Wink, Handle, roundness: 26),
        Robot(Palette.Violet, Palette.Silver, Palette.Pink, Visor, Crest, roundness: 12),
        Robot(Palette.Sky, Palette.Gold, Palette.White, SmilingEyes, Antenna, roundness: 26),
        Robot(Palette.Grass, Palette.White, Palette.Lime, RoundEyes, Crest, roundness: 16),
        Robot(Palette.Pink, Palette.Teal, Palette.White, Wink, Horns, roundness: 22),
        Robot(Palette.Blue, Palette.Coral, Palette.Cyan, Visor, Handle, roundness: 18),
    ];

    /// <summary>For a player who has chosen no picture.</summary>
    public static Texture Anonymous() => Robot(Theme.Control, Theme.Muted, Theme.Accent, RoundEyes, Antenna, roundness: 22);

    public static Texture Envelope() =>
        Sketch.Texture(Side, Side, art => art.Fill(Theme.Control).Stamp(Icons.Mail, 50, 50, 56, Theme.Accent));

    /// <summary>
    /// Parts are painted from back to front, so their order matters: headgear, neck and body go
    /// under the head, and the eyes and mouth over the face. The body reaches to 123 and is cut off
    /// by the lower edge. The face's corner radius is 6 less than the head's, so roundness should
    /// stay above 6; the smallest preset, 12, leaves 6.
    /// </summary>
    private static Texture Robot(Color ground, Color shell, Color light, string eyes, string headgear, float roundness) =>
        Sketch.Texture(Side, Side, art => art
            .Gradient(Vector2.Zero, ground.Lighter(0.2f), new Vector2(0, Side), ground.Darker(0.25f))
            .Path(headgear, shell.Darker(0.12f), stroke: 5)
            .Box(42, 72, 16, 14, Palette.Slate)
            .Box(22, 83, 56, 40, shell.Darker(0.08f), radius: 16)
            .Circle(50, 94, 4, light.Darker(0.15f))
            .Box(12, 42, 76, 20, shell.Darker(0.2f), radius: 6)
            .Box(18, 25, 64, 53, shell, roundness)
            .Box(25, 35, 50, 35, Palette.Ink, roundness - 6)
            .Path(eyes, light, stroke: 6)
            .Path("M44 61q6 4 12 0", light, stroke: 2.5f));
}
