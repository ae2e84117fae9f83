using System.Text.RegularExpressions;

namespace Lumarra;

public sealed partial class UniversalText
{
    // Whole Urdu phrases, "OK" among them, are written without a single letter of the basic Arabic range.
    private static bool IsArabicScript(string text) =>
        Utils.IsArabic(text) || (text.AsSpan().ContainsAnyInRange('\u0621', '\u06D3') && text.Any(CharSetControl.IsJoiningLetter));

    /// <summary>Breaks the lines with the words still in reading order, and only then turns each line round.</summary>
    private string RightToLeft(string text, Vector2 size)
    {
        var openTags = new List<string>();
        string shaped = Word().Replace(text, word => Markup ? ShapeWithTags(word.Value, openTags) : Utils.ToArabic(word.Value));
        var lines = LayOut(shaped, size).Lines.Select(line => shaped[BeforeTags(line.Start)..BeforeTags(line.End)]);
        return string.Join('\n', lines.Select(Utils.FlipWords)).TrimEnd('\n');

        int BeforeTags(int index) => Markup ? index - OpeningTagsAtEnd().Match(shaped[..index]).Length : index;
    }

    /// <summary>Gives every piece of a word its own tags, since no tag may span words that are about to change places.</summary>
    private static string ShapeWithTags(string word, List<string> openTags)
    {
        string shaped = "";
        foreach (string piece in Tag().Split(word).Where(Utils.NotNullOrEmpty))
        {
            if (!Tag().IsMatch(piece))
            {
                shaped = openTags.Aggregate(Utils.ToArabic(piece), Enclose) + shaped;
            }
            else if (piece[1] != '/')
            {
                openTags.Add(piece);
            }
            else if (openTags.Count > 0)
            {
                openTags.PopupLast();
            }
        }
        return shaped;

        static string Enclose(string text, string tag) => $"{tag}{text}</{tag[1..tag.IndexOfAny(['=', '>'])]}>";
    }

    [GeneratedRegex(@"[^ \n]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"(</?(?:b|i|color(?:=#\w+)?)>)")]
    private static partial Regex Tag();

    [GeneratedRegex(@"(?:<(?:b|i|color=#\w+)>)+\z")]
    private static partial Regex OpeningTagsAtEnd();
}
