/*
 * Decides whether a line may break between two neighbouring code points. Spaces stay with the line
 * they end, so a break comes after the last of them.
 */
namespace Lumarra.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）》」』】〉”’…·％,.;:?!)%";
    private const string NeverLast = "（《「『【〈“‘(";

    public static bool IsSpace(int c) => c is ' ' or '\t' or '\u3000' or '\u200B';

    public static bool Allows(int before, int after)
    {
        if (IsSpace(after))
        {
            return false;
        }

        // A hyphen allows a break only before a letter, which keeps "-5" whole.
        if (IsSpace(before) || (before == '-' && char.IsLetter((char)after)))
        {
            return true;
        }

        return (IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before);
    }

    private static bool IsIdeographic(int c) =>
        c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
