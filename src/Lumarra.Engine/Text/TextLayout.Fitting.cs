/*
 * Breaks a text into lines and finds the largest font size at which they fit the box.
 * LargestFittingSize tries sizes through FitsAt, and each try has BreakLines fill runs, brokeWord
 * and Size afresh. They then describe the last size tried, which need not be the one returned, so
 * Arrange breaks the lines once more before placing them. Advances are in ems, so the glyphs are
 * read only once for all sizes.
 */
namespace Lumarra.Engine;

public sealed partial class TextLayout
{
    private const float Tolerance = 0.05f;

    // The empty part of a line above and below its letters, in ems. It may stick out of the box.
    private const float SpareLeading = 0.2f;

    private readonly List<(int First, int End, float Width)> runs = [];
    private bool brokeWord;
    private bool mayBreakWords;

    private float LargestFittingSize(Vector2 box, in TextSettings settings)
    {
        mayBreakWords = false;
        if (settings.SmallestSize >= settings.Size || FitsAt(box, settings.Size, settings))
        {
            return settings.Size;
        }

        // A word too long for the line even at the smallest size, such as a long address, is broken rather than shrunk to that.
        BreakLines(box.X, settings.SmallestSize, settings);
        mayBreakWords = brokeWord;
        if (mayBreakWords && FitsAt(box, settings.Size, settings))
        {
            return settings.Size;
        }

        // Twenty-odd sizes suffice for canvas text; 3D text, measured in metres, gets as many.
        float step = settings.Size >= 8 ? 1 : settings.Size / 24;
        // Both bounds count steps down from the full size. tooBig is known to fail, while
        // smallEnough starts at the smallest size without a test, so that size is the answer when
        // nothing fits.
        int tooBig = 0;
        int smallEnough = (int)MathF.Ceiling((settings.Size - settings.SmallestSize) / step);
        while (smallEnough - tooBig > 1)
        {
            int middle = (tooBig + smallEnough) / 2;
            if (FitsAt(box, settings.Size - middle * step, settings))
            {
                smallEnough = middle;
            }
            else
            {
                tooBig = middle;
            }
        }

        // Rounding up can pass the smallest size: from 20 to 9.5 in steps of 1 is 11 steps, or 9,
        // which is raised to 9.5.
        return MathF.Max(settings.SmallestSize, settings.Size - smallEnough * step);
    }

    private bool FitsAt(Vector2 box, float size, in TextSettings settings)
    {
        BreakLines(box.X, size, settings);
        return (mayBreakWords || !brokeWord) && Fits(box, size);
    }

    /// <summary>
    /// One line at size 20 is 26 high; less 4 of leading and 1 of tolerance, it fits a box of 21.
    /// </summary>
    private bool Fits(Vector2 box, float size) =>
        Size.X <= box.X + Tolerance * size && Size.Y - SpareLeading * size <= box.Y + Tolerance * size;

    private void BreakLines(float width, float size, in TextSettings settings)
    {
        runs.Clear();
        brokeWord = false;
        float limit = settings.Wrap ? width / size + Tolerance : float.MaxValue;
        float widest = 0;
        for (int first = 0; ;)
        {
            int end = EndOfLine(first, limit);
            float lineWidth = WidthOf(first, end) * size;
            runs.Add((first, end, lineWidth));
            widest = MathF.Max(widest, lineWidth);
            // A final newline is followed by one more, empty line, and an empty text also gets
            // one, so runs is never empty.
            if (end == glyphs.Count && (end == first || glyphs[end - 1].CodePoint != '\n'))
            {
                break;
            }

            first = end;
        }

        Size = new Vector2(widest, LineHeight * size * (1 + (runs.Count - 1) * settings.LineSpacing));
    }

    private int EndOfLine(int first, float limit)
    {
        var all = Glyphs;
        float width = 0;
        int lastBreak = -1;
        for (int i = first; i < all.Length; i++)
        {
            int c = all[i].CodePoint;
            if (c == '\n')
            {
                return i + 1;
            }

            if (i > first && LineBreaking.Allows(all[i - 1].CodePoint, c))
            {
                lastBreak = i;
            }

            width += all[i].Advance;
            // A space may pass the limit without starting a line. The test i > first gives each
            // line at least one glyph, without which BreakLines would not advance.
            if (width > limit && i > first && all[i].Advance > 0 && !LineBreaking.IsSpace(c))
            {
                brokeWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }
        }

        return all.Length;
    }

    private float WidthOf(int first, int end)
    {
        var all = Glyphs;
        // White space at the end is left out, so it does not push centred or right-aligned text
        // aside.
        while (end > first && all[end - 1].Glyph is null)
        {
            end--;
        }

        float width = 0;
        foreach (ref readonly var glyph in all[first..end])
        {
            width += glyph.Advance;
        }

        return width;
    }
}
