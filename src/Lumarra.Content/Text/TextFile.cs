namespace Lumarra.Content;

/// <summary>Reads one file of translations: a "[key]" line, then a "tag: text" line for each language.</summary>
public static class TextFile
{
    /// <summary>The tag of each column, in the order of <see cref="Localization.Languages"/>.</summary>
    public static readonly string[] Tags = ["en", "ar", "ur", "hi", "fil", "ru", "es", "zh", "fr"];

    /// <summary>The rows, each described by its file and line. English is the key unless given; other cells not given are empty.</summary>
    /// <exception cref="FormatException">A line is neither a key, a text, a comment nor blank.</exception>
    public static List<LocalizationItem> Parse(string fileName, string content)
    {
        var rows = new List<LocalizationItem>();
        int number = 0;
        foreach (string line in content.Split('\n', StringSplitOptions.TrimEntries))
        {
            number++;
            if (line is "" or ['#', ..])
            {
                continue;
            }

            if (line is ['[', .. var written, ']'])
            {
                string key = Unescape(written);
                rows.Add(new LocalizationItem(key, $"{fileName}:{number}") { Strings = [key, .. Enumerable.Repeat("", Tags.Length - 1)] });
            }
            else if (rows.Count > 0 && line.Split(':', 2, StringSplitOptions.TrimEntries) is [var tag, var text] && Tags.Contains(tag))
            {
                rows[^1].Strings[Array.IndexOf(Tags, tag)] = Unescape(text);
            }
            else
            {
                throw new FormatException($"{fileName}:{number}: expected [key] or one of {string.Join(", ", Tags)} with a colon");
            }
        }
        return rows;
    }

    private static string Unescape(string text) => text.Replace(@"\n", "\n");
}
