/*
 * Keeps settings as text in one map file, where null means absent; typed accessors only convert to
 * and from that text.
 */
using System.Globalization;

namespace Lumarra.Engine;

/// <summary>Small settings of this data folder, whoever plays. Every change is on the disk when the call returns.</summary>
public static class Preferences
{
    /// <summary>
    /// Made on first use, so a later change of App.DataFolder is not followed.
    /// </summary>
    private static TextMapFile Values => field ??= new TextMapFile(Path.Combine(App.DataFolder, "preferences.json"));

    public static bool Has(string key) => Values[key] is not null;

    public static void Remove(string key) => Values[key] = null;

    public static string GetText(string key, string fallback = "") => Values[key] ?? fallback;

    public static void SetText(string key, string value) => Values[key] = value;

    /// <summary>
    /// Missing text and text that is no int, such as "2.5", both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values[key], CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>
    /// The invariant culture writes 0.5 with a point under any system language, as GetFloat
    /// expects.
    /// </summary>
    public static void SetFloat(string key, float value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);
}
