/*
 * Draws the flags as vector sketches of 66 by 44 units, which Draw turns into sprites. Each flag
 * paints from back to front, so the order of the chained calls decides what covers what; the
 * striped ones start with Bands, which hands the sketch back for further shapes.
 */
namespace Lumarra.Content;

/// <summary>The flags of the language page, simplified for their small size.</summary>
internal static class LanguageFlags
{
    public const float Width = 66, Height = 44;

    public static readonly Color White = Color.White, Red = Color.Hex(0xD8263A), Blue = Color.Hex(0x1F449C);
    public static readonly Color Green = Color.Hex(0x128A45), Yellow = Color.Hex(0xFFCB2B);

    public static Sprite Draw(Action<Sketch> flag) => Sketch.Sprite(Width, Height, flag, density: 3);

    public static void British(Sketch sketch)
    {
        const string saltire = "M0 0L66 44M66 0L0 44", cross = "M33 0V44M0 22H66";
        // Each red stroke lies on a white one 6 units wider, which leaves a white edge of 3 on
        // both sides.
        sketch.Fill(Blue).Path(saltire, White, 9).Path(saltire, Red, 3).Path(cross, White, 14).Path(cross, Red, 8);
    }

    public static void Emirati(Sketch sketch) => Bands(sketch, Green, White, Color.Black).Box(0, 0, 18, Height, Red);

    public static void Pakistani(Sketch sketch)
    {
        var field = Green.Darker(0.35f);
        // The crescent is a white disc partly covered by a disc in the field's colour, so the two
        // must share that colour.
        sketch.Fill(field).Box(0, 0, 16, Height, White).Circle(41, 22, 13, White).Circle(44.5f, 19, 12, field).Star(47, 17, 4.6f, White);
    }

    public static void Indian(Sketch sketch) =>
        Bands(sketch, Color.Hex(0xFF9933), White, Green).Circle(33, 22, 5.8f, Blue, 1).Star(33, 22, 5.8f, Blue, points: 24, inner: 0.3f);

    public static void Russian(Sketch sketch) => Bands(sketch, White, Blue, Red);

    /// <summary>
    /// Yellow given twice makes one band of 22 units between reds of 11.
    /// </summary>
    public static void Spanish(Sketch sketch) => Bands(sketch, Red, Yellow, Yellow, Red);

    public static void Chinese(Sketch sketch) => sketch.Fill(Red).Star(11, 11, 6.6f, Yellow)
        .Star(22, 4.4f, 2.2f, Yellow).Star(26.4f, 8.8f, 2.2f, Yellow).Star(26.4f, 15.4f, 2.2f, Yellow).Star(22, 19.8f, 2.2f, Yellow);

    public static void French(Sketch sketch) => sketch.Fill(Blue).Box(22, 0, 22, Height, White).Box(44, 0, 22, Height, Red);

    public static Sketch Bands(Sketch sketch, params Color[] colors)
    {
        foreach (var (index, color) in colors.Index())
        {
            // Each box is a full flag high and the next covers its lower part, so no gap can open
            // between bands: three colours start at 0, 14.67 and 29.33.
            sketch.Box(0, Height * index / colors.Length, Width, Height, color);
        }

        return sketch;
    }
}
