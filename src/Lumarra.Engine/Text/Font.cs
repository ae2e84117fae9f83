namespace Lumarra.Engine;

/// <summary>
/// A list of the system's font families. Each character comes from the first family that has it: those given, then
/// Noto's, then whatever the system offers.
/// </summary>
public sealed class Font(params string[] families) : Asset
{
    private static readonly string[] Fallbacks =
    [
        "Noto Sans", "Noto Sans Arabic", "Noto Sans Devanagari", "Noto Sans CJK SC", "Noto Sans Hebrew", "Noto Sans Symbols",
        "Noto Sans Symbols2", "Noto Color Emoji", "Segoe UI", "Helvetica Neue", "DejaVu Sans",
    ];

    private readonly string[] order = [.. families, .. Fallbacks];
    private readonly Dictionary<int, Glyph> glyphs = [];

    public static Font Default { get; } = new() { Name = "Sans" };

    public static Font Mono { get; } = new("Noto Sans Mono", "Consolas", "Menlo", "DejaVu Sans Mono") { Name = "Mono" };

    public Glyph GlyphOf(int codePoint, FontStyle style = FontStyle.Regular)
    {
        int key = codePoint << 2 | (int)style;
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = FaceFor(codePoint, style).Load(codePoint);
        }

        return glyph;
    }

    private Typeface FaceFor(int codePoint, FontStyle style)
    {
        foreach (string family in order)
        {
            if (Typeface.Open(family, style) is { } face && face.Has(codePoint))
            {
                return face;
            }
        }

        return Typeface.Covering(codePoint, style) ?? Typeface.LastResort;
    }
}
