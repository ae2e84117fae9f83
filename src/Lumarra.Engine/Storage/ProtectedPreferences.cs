using System.Globalization;

namespace Lumarra.Engine;

/// <summary>Preferences that read as absent once edited from outside. For secrets, see <see cref="KeyStore"/>.</summary>
public static class ProtectedPreferences
{
    private static SealedValues Values => field ??= new SealedValues(new TextMapFile(FilePath));

    private static string FilePath => Path.Combine(App.DataFolder, "protected.json");

    public static bool Has(string key) => Values[key] is not null;

    /// <summary>Whether the key was stored, and what is stored now was damaged or changed from outside.</summary>
    public static bool IsUnreadable(string key) => Values.IsUnreadable(key);

    /// <summary>Whether the file was found damaged in this run.</summary>
    public static bool WasDamaged
    {
        get
        {
            _ = Values;
            return KeptFile.Recoveries.Any(recovery => recovery.Path == FilePath);
        }
    }

    public static void Remove(string key) => Values[key] = null;

    public static string GetText(string key, string fallback = "") => Values[key] ?? fallback;

    public static void SetText(string key, string value) => Values[key] = value;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);
}
