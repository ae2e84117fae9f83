namespace Lumarra;

/// <summary>
/// Reads the game's comma-separated tables. Quotes let a field hold commas, but a field never spans lines, and a quote
/// inside one is written as a typographic quote.
/// </summary>
public sealed class CSVLoader
{
    private string[] _lines = [];

    public int rowsCount => _lines.Length;

    public int maxWidth => _lines.Select(line => FilterLine(line).Length).DefaultIfEmpty().Max();

    public void Load(string content, bool skipEmptyRows)
    {
        _lines = content.Replace("\r\n", "\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (skipEmptyRows)
        {
            _lines = Array.FindAll(_lines, line => !CheckEmptyRow(FilterLine(line)));
        }
    }

    public string[] GetRow(int lineIndex) => FilterLine(_lines[lineIndex]);

    public static string[] FilterLine(string line)
    {
        var fields = new List<string>();
        int position = 0;
        while (position < line.Length)
        {
            bool quoted = line[position] == '"';
            int start = quoted ? position + 1 : position;
            int end = line.IndexOf(quoted ? '"' : ',', start);
            if (end < 0)
            {
                end = line.Length;
            }

            fields.Add(ReplaceEscapeQuotChars(line[start..end]));
            position = end + (quoted ? 2 : 1);
        }
        return [.. fields];
    }

    public static bool CheckEmptyRow(string?[]? row) => row == null || Array.TrueForAll(row, string.IsNullOrEmpty);

    public static string ReplaceEscapeQuotChars(string s) => s.Replace('“', '"').Replace('”', '"');
}
