using System.Text.RegularExpressions;
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Every row of the table is complete, keeps its placeholders, can be shaped, and is the only one of its key.</summary>
public sealed partial class TextTableCheck : IContentCheck
{
    public IEnumerable<string> CheckData() => ProblemsIn(TextContent.ReadRows());

    public static IEnumerable<string> ProblemsIn(List<LocalizationItem> rows) => rows.SelectMany(BadCells).Concat(Contradictions(rows));

    private static IEnumerable<string> BadCells(LocalizationItem row)
    {
        // A key that is only a name has no placeholders of its own; English then says which there are.
        string wanted = PlaceholdersOf(row.Key) is { Length: > 0 } ofKey ? ofKey : PlaceholdersOf(row.Strings[0]);
        foreach (var (tag, text) in TextFile.Tags.Zip(row.Strings))
        {
            string where = $"{row.Description}: \"{row.Key}\" in {tag}";
            if (text == "")
            {
                yield return $"{where} is empty";
            }
            else if (PlaceholdersOf(text) != wanted)
            {
                yield return $"{where} must have the placeholders \"{wanted}\"";
            }
            else if (text.FirstOrDefault(CannotJoin) is not default(char) and var letter)
            {
                yield return $"{where} has the letter U+{(int)letter:X4}, which has no joined forms";
            }
        }
    }

    private static IEnumerable<string> Contradictions(List<LocalizationItem> rows) =>
        from row in rows
        group row by row.Key into twins
        from twin in twins.Skip(1)
        where !twin.Strings.SequenceEqual(twins.First().Strings)
        select $"{twin.Description}: \"{twin.Key}\" has other texts at {twins.First().Description}";

    private static bool CannotJoin(char c) => c is >= '\u0622' and <= '\u06D3' && char.IsLetter(c) && !CharSetControl.IsJoiningLetter(c);

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
