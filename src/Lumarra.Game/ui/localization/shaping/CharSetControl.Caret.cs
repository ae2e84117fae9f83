/*
 * Maps between positions in the drawn line and characters of the input by way of charPlaces, which
 * holds one caret position per input character, counted in drawn characters from the left.
 */
namespace Lumarra;

public sealed partial class CharSetControl
{
    /// <summary>The index in the input of the character drawn at <paramref name="x"/>, taking all characters as equally wide.</summary>
    public static int posToCharIndex(int textWidth, string text, csRes result, float x)
    {
        if (textWidth < 1)
        {
            return 0;
        }

        int length = result.convStr.Length;
        int place = Math.Clamp(Utils.ToInt(x * length / textWidth), 0, Math.Max(length - 1, 0));
        int index = Array.IndexOf(result.charPlaces, place);
        // When no character has exactly this whole-number place, the place itself serves as the
        // index.
        return index >= 0 ? index : place;
    }

    /// <summary>Snaps <paramref name="x"/> to the character drawn there.</summary>
    public static int posToCharPos(int textWidth, string? text, csRes result, float x)
    {
        if (text == null || text.Length < 2)
        {
            return 0;
        }

        int index = posToCharIndex(textWidth, text, result, x);
        // Dividing by the length less one puts the last place at the full width: width 90, four
        // plain letters and x 45 give place 2 and 90 * 2 / 3 = 60.
        return index < result.charPlaces.Length ? textWidth * (int)result.charPlaces[index] / (text.Length - 1) : 0;
    }

    public static float getCharPos(csRes result, int charPos) =>
        result.charPlaces is { Length: > 0 } places ? places[Math.Min(charPos, places.Length - 1)] : 0;

    public static float[] charsPositions(string text) => Shape(text).charPlaces;

    private static float[] Places(List<strIndex> segments, int length)
    {
        float[] places = new float[length];
        int left = 0;
        foreach (var segment in segments)
        {
            for (int unit = 0; unit < segment.orginalSize; unit++)
            {
                float along = (float)unit * segment.strSize / segment.orginalSize;
                // Right-to-left characters start at their right edge: with left at 4, a ligature
                // of two characters drawn as one gets 5 and 4.5.
                places[segment.strPos + unit] = segment.leftToRight ? left + along : left + 1 - along;
            }
            left += segment.strSize;
        }
        return places;
    }
}
