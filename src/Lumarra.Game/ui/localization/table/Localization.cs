using System.Diagnostics.CodeAnalysis;

namespace Lumarra;

/// <summary>Every text of the game in nine languages. Most keys are the English text; an unknown key shows unchanged.</summary>
public sealed class Localization : Asset
{
    public const int LANGUAGE_COUNT = 9;
    public const string DATA_NAME = "Localization";

    /// <summary>Where the tools that author the table keep it, inside the project and inside a build.</summary>
    public const string DATA_ASSET = "Assets/Resources/" + DATA_NAME + ".asset";

    private static Localization? instance;

    private readonly Dictionary<string, LocalizationItem> itemDic = [];
    private readonly List<LocalizationItem> missing = [];

    public enum Languages { English, Arabic, Urdu, Hindi, Filipino, Russian, Spanish, Chinese, French }

    public static string DATA => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "/Resources/" + DATA_NAME + ".asset";

    // What the tools that author the table store beside it; the game follows the profile's language instead.
    public Languages DefaultLanguage { get; set; }

    public Languages currentLanguage { get; set; }

    public bool loadFromPrefs { get; set; } = true;

    /// <summary>For whoever must hear of a language before its texts change. Nothing raises it: the profile's change is the one event.</summary>
#pragma warning disable CS0067
    public event Action<Languages>? OnPreLanguageChanged;
#pragma warning restore CS0067

    public static Localization Instance => instance ??= Assets.Load<Localization>(DATA_NAME);

    /// <summary>The column for the profile's language code. Regional variants and all other codes read English.</summary>
    public static Languages CurrentLanguage => Profile.CurrentLanguageCode switch
    {
        LanguageCode.AR => Languages.Arabic,
        LanguageCode.UR => Languages.Urdu,
        LanguageCode.HI => Languages.Hindi,
        LanguageCode.RU => Languages.Russian,
        LanguageCode.ES => Languages.Spanish,
        LanguageCode.ZH => Languages.Chinese,
        LanguageCode.FR => Languages.French,
        _ => Languages.English,
    };

    public List<LocalizationItem> Items { get; init; } = [];

    /// <summary>The rows made up during this run for keys that the table lacked.</summary>
    public IReadOnlyList<LocalizationItem> Missing => missing;

    /// <param name="key">The key, or a text that is to show unchanged if it is none.</param>
    /// <param name="description">Who asks, for the log line about a missing key. Leave it empty for text from outside the game.</param>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetString(string? key, string description) => GetString(key, description, CurrentLanguage);

    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetString(string? key, string description, Languages language)
    {
        if (string.IsNullOrEmpty(key))
        {
            return key;
        }

        var item = Instance.FindItem(key) ?? Instance.AddMissing(key, description);
        return (int)language < item.Strings.Count ? item.Strings[(int)language] : key;
    }

    /// <summary>Sets a row's texts in memory, and says whether anything changed.</summary>
    public static bool PutString(string key, string[] values, string description)
    {
        if (Instance.FindItem(key) is not { } item)
        {
            Instance.Items.Add(new LocalizationItem(key, description) { Strings = [.. values] });
            return true;
        }

        bool changed = false;
        for (int i = 0; i < values.Length; i++)
        {
            if (i == item.Strings.Count)
            {
                item.Strings.Add(key);
            }

            if (string.Equals(item.Strings[i], values[i], StringComparison.CurrentCulture))
            {
                continue;
            }

            Log.Warning($"{key} - old:{item.Strings[i]} new:{values[i]}");
            item.Strings[i] = values[i];
            changed = true;
        }
        return changed;
    }

    /// <summary>Whether the device is set to Arabic.</summary>
    public bool GetSystemLanguage() => SystemLanguage.Code == LanguageCode.AR;

    public LocalizationItem? FindItem(string key)
    {
        if (itemDic.TryGetValue(key, out var cached))
        {
            return cached;
        }

        foreach (var item in Items)
        {
            if (item.Key == key)
            {
                return itemDic[key] = item;
            }
        }
        return null;
    }

    private LocalizationItem AddMissing(string key, string description)
    {
        Log.Error($"Adding localization On Runtime {key} -> {description}");
        var item = new LocalizationItem(key, description);
        Items.Add(item);
        missing.Add(item);
        return item;
    }
}
