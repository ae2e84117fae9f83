namespace Lumarra;

public static class Versions
{
    /// <summary>Compares number by number, so 1.9 is older than 1.10. Letters are ignored; a missing number is 0.</summary>
    public static bool IsOlder(string version, string other)
    {
        string[] ours = version.Split('.');
        string[] theirs = other.Split('.');
        for (int i = 0; i < Math.Max(ours.Length, theirs.Length); i++)
        {
            int order = NumberAt(ours, i).CompareTo(NumberAt(theirs, i));
            if (order != 0)
            {
                return order < 0;
            }
        }

        return false;
    }

    private static long NumberAt(string[] pieces, int index) =>
        index < pieces.Length && long.TryParse(string.Concat(pieces[index].Trim().TakeWhile(char.IsAsciiDigit)), out long number)
            ? number
            : 0;
}
