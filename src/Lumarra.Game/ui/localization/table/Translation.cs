/*
 * Parses a table whose header row names languages and whose first column holds keys into one
 * dictionary per language code. The first Get reads the asset unless Init has supplied a table
 * already, and later calls use what was parsed. A failed lookup gives a visible message as its
 * text, not null or an exception.
 */
namespace Lumarra;

/// <summary>A second, comma-separated table, keyed by language code. Its Arabic texts come ready shaped.</summary>
public static class Translation
{
    private static Dictionary<LanguageCode, Language>? languages;

    public static string Get(string key) => Get(key, Profile.CurrentLanguageCode);

    public static string Get(string key, LanguageCode languageKey)
    {
        languages ??= Read(Assets.TryLoad<TextAsset>("Translations")?.Text ?? "");
        if (!languages.TryGetValue(languageKey, out var language))
        {
            return "unknow language " + languageKey;
        }

        // Read stores no empty cells, so a key left untranslated in this language also ends here
        // as an unknown one.
        return language.translations.GetValueOrDefault(key) ?? "unknow key " + key;
    }

    public static void Init(string table) => languages = Read(table);

    private static Dictionary<LanguageCode, Language> Read(string table)
    {
        var csv = new CSVLoader();
        // Blank rows are kept, so the line in the duplicate message is the row's index in the
        // loaded table, with the header as 0.
        csv.Load(table, skipEmptyRows: false);
        var read = new Dictionary<LanguageCode, Language>();
        var codes = new List<LanguageCode>();
        foreach (string name in csv.rowsCount > 0 ? csv.GetRow(0).Skip(1) : [])
        {
            codes.Add(LanguageCodeUtil.ToLanguageCode(name.Trim()));
            read[codes[^1]] = new Language();
            Log.Info("New language is added " + codes[^1]);
        }

        for (int line = 1; line < csv.rowsCount; line++)
        {
            string[] row = csv.GetRow(line);
            if (row is [] or ["", ..])
            {
                continue;
            }

            string key = row[0].Trim();
            for (int column = 1; column <= codes.Count; column++)
            {
                // Column 0 holds the key and has no code, so column 1 belongs to codes[0].
                var code = codes[column - 1];
                var texts = read[code].translations;
                // The first text for a key wins. This test comes before the one for empty cells,
                // so a repeated key is logged even where its later cell is empty.
                if (texts.ContainsKey(key))
                {
                    Log.Error($"duplicated key {key} at line {line} col {column}");
                }
                else if (row.ElementAtOrDefault(column) is { Length: > 0 } text)
                {
                    texts[key] = code == LanguageCode.AR ? Utils.ToArabic(text) : text;
                }
            }
        }
        return read;
    }

    public sealed class Language
    {
        public readonly Dictionary<string, string> translations = [];
    }
}
