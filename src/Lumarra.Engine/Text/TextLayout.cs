using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Lumarra.Engine;

/// <summary>
/// Places a text's glyphs in a box: code point, glyph, advance, left to right. There is no shaping, reordering or
/// normalising. One instance is meant to be laid out again and again, which allocates nothing.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>The distance between baselines, in ems.</summary>
    public const float LineHeight = 1.3f;

    // Half a capital's height below the middle of the line, so that centred text looks centred.
    private const float Baseline = LineHeight / 2 + 0.36f;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];

    /// <summary>The string that was laid out.</summary>
    public string Text { get; private set; } = "";

    public IReadOnlyList<TextLine> Lines => lines;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The font size used, which shrinking may have lowered.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The text is too big for its box, even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public TextLayout Arrange(string text, Rect box, in TextSettings settings)
    {
        Text = text;
        ReadGlyphs(text, settings);
        FontSize = LargestFittingSize(box.Size, settings);
        BreakLines(box.Width, FontSize, settings);
        Overflows = glyphs.Count > 0 && !Fits(box.Size, FontSize);
        Place(box, settings);
        return this;
    }

    /// <summary>The top of a caret that stands before the character at an index of the string.</summary>
    public Vector2 CaretAt(int index)
    {
        var line = lines[lines.Count - 1];
        foreach (var candidate in lines)
        {
            if (candidate.Start <= index)
            {
                line = candidate;
            }
        }

        float x = line.Left;
        foreach (ref readonly var glyph in Glyphs)
        {
            if (glyph.Index >= line.Start && glyph.Index < index)
            {
                x = glyph.Origin.X + glyph.Advance * FontSize;
            }
        }

        return new Vector2(x, line.Top);
    }

    /// <summary>The index of the string at which a click on a point puts the caret.</summary>
    public int IndexAt(Vector2 point)
    {
        int row = 0;
        while (row < lines.Count - 1 && point.Y < lines[row].Top - lines[row].Height)
        {
            row++;
        }

        var line = lines[row];
        foreach (ref readonly var glyph in Glyphs)
        {
            if (glyph.Index >= line.Start && glyph.Index < line.End && point.X < glyph.Origin.X + glyph.Advance * FontSize / 2)
            {
                return glyph.Index;
            }
        }

        return row < lines.Count - 1 ? line.End - 1 : line.End;
    }

    private void ReadGlyphs(string text, in TextSettings settings)
    {
        glyphs.Clear();
        var markup = new MarkupReader();
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (settings.Markup && (length = markup.Read(text.AsSpan(index))) > 0)
            {
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            var placed = new PlacedGlyph { Index = index, CodePoint = rune.Value, Color = markup.Color };
            if (!TakesNoRoom(rune))
            {
                var glyph = settings.Font.GlyphOf(rune.Value == '\t' ? ' ' : rune.Value, settings.Style | markup.Style);
                placed.Advance = glyph.Advance;
                placed.Glyph = Rune.IsWhiteSpace(rune) ? null : glyph;
            }

            glyphs.Add(placed);
        }
    }

    private static bool TakesNoRoom(Rune rune) =>
        rune.Value is >= 0xFE00 and <= 0xFE0F
        || (rune.Value != '\t' && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format);

    private void Place(Rect box, in TextSettings settings)
    {
        lines.Clear();
        var all = CollectionsMarshal.AsSpan(glyphs);
        var align = settings.Alignment.Point;
        float top = box.Y + (box.Height - Size.Y) * align.Y + Size.Y;
        int quads = 0;
        foreach (var (first, end, width) in runs)
        {
            float left = box.X + (box.Width - width) * align.X;
            var pen = new Vector2(left, top - Baseline * FontSize);
            int firstQuad = quads;
            for (int i = first; i < end; i++)
            {
                ref var glyph = ref all[i];
                glyph.Origin = pen + new Vector2(i > first ? Nudge(all[i - 1].CodePoint, glyph.CodePoint) * FontSize : 0, 0);
                pen.X += glyph.Advance * FontSize;
                quads += glyph.Glyph is null ? 0 : 1;
            }

            int start = lines.Count == 0 ? 0 : IndexOf(first);
            lines.Add(new TextLine(start, IndexOf(end), firstQuad, quads - firstQuad, left, top, width, LineHeight * FontSize));
            top -= LineHeight * FontSize * settings.LineSpacing;
        }
    }

    // Unshaped, Devanagari's nasal dot lands on a vowel sign above the line and vanishes. It moves aside; advances stay as they are.
    private static float Nudge(int before, int mark) =>
        mark == '\u0902' && before is '\u0940' or '\u0947' or '\u0948' or '\u094B' or '\u094C' ? 0.17f : 0;

    private int IndexOf(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Index : Text.Length;
}
