using System.Runtime.CompilerServices;

namespace Lumarra.Content;

/// <summary>The icon set: white, to be tinted, and drawn on first use on a grid of 24.</summary>
public static partial class Icons
{
    private const float Grid = 24, Pen = 2.2f, Density = 4;

    /// <summary>Icons share sheets, so that a row of buttons draws its icons in one call.</summary>
    private const int SheetSide = 1024, Gap = 8;

    private static readonly Dictionary<string, Sprite> Made = [];
    private static readonly List<Texture> Sheets = [];
    private static int placed;

    public static IEnumerable<Sprite> All =>
        typeof(Icons).GetProperties().Where(icon => icon.PropertyType == typeof(Sprite)).Select(icon => (Sprite)icon.GetValue(null)!);

    /// <summary>An icon in the set's manner from SVG paths: lines drawn with the pen, and shapes that are filled.</summary>
    public static Sprite Draw(string lines, string solid = "", [CallerMemberName] string name = "") => Make(lines, solid, name, mirrors: false);

    /// <summary>An icon that points the way one reads, such as a forward arrow: it is mirrored in right-to-left languages.</summary>
    private static Sprite Along(string lines, [CallerMemberName] string name = "") => Make(lines, "", name, mirrors: true);

    private static Sprite Make(string lines, string solid, string name, bool mirrors)
    {
        string key = $"{lines}|{solid}|{mirrors}";
        if (!Made.TryGetValue(key, out var icon))
        {
            var drawn = Sketch.Texture(Grid, Grid, Paint, Density, TextureFormat.Alpha);
            var (sheet, corner) = Place(drawn.Width);
            sheet.Write((int)corner.X, (int)corner.Y, drawn.Width, drawn.Height, drawn.Bytes);
            Made[key] = icon = new Sprite(sheet, new Rect(corner, drawn.Size)) { Name = name, Density = Density, MirrorsRightToLeft = mirrors };
        }

        return icon;

        void Paint(Sketch sketch) => sketch.Path(lines, Color.White, Pen).Path(solid, Color.White);
    }

    // The gap keeps neighbours apart in the smaller copies that a shrunken icon is drawn from.
    private static (Texture Sheet, Vector2 Corner) Place(int side)
    {
        int perRow = SheetSide / (side + Gap), index = placed++ % (perRow * perRow);
        if (index == 0)
        {
            Sheets.Add(new Texture(SheetSide, SheetSide, TextureFormat.Alpha) { Name = $"Icons {Sheets.Count + 1}", KeepsPixels = true });
        }

        return (Sheets[^1], new Vector2(index % perRow, index / perRow) * (side + Gap) + new Vector2(Gap / 2));
    }

    /// <summary>A filled shape whose corners the pen rounds. One that points the way one reads is mirrored as the arrows are.</summary>
    private static Sprite Solid(string shape, string lines = "", bool mirrors = false, [CallerMemberName] string name = "") =>
        Make(shape + lines, shape, name, mirrors);

    private static string Ring(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    private static string Frame(float x, float y, float w, float h, float r = 2.5f) => FormattableString.Invariant(
        $"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z");

    private static string Spokes(int count, float from, float to) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
        return FormattableString.Invariant($"M{12 + sin * from:F2} {12 + cos * from:F2}L{12 + sin * to:F2} {12 + cos * to:F2}");
    }));

    private static string Cog(int teeth, float inner, float outer) => "M" + string.Join('L', Enumerable.Range(0, teeth * 4).Select(i =>
    {
        var (sin, cos) = MathF.SinCos((i - 0.5f) * MathF.Tau / (teeth * 4));
        float radius = i % 4 < 2 ? outer : inner;
        return FormattableString.Invariant($"{12 + sin * radius:F2} {12 + cos * radius:F2}");
    })) + "Z";
}
