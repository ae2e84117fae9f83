namespace Lumarra;

/// <summary>The language that the device is set to.</summary>
public static class SystemLanguage
{
    /// <summary>Its base code, or <see cref="LanguageCode.N"/> if the system names none that we know.</summary>
    public static LanguageCode Code
    {
        get
        {
            // The game runs in the invariant culture, so the locale variables are all that tell.
            string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
            string? locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(Utils.NotNullOrEmpty);
            return Enum.TryParse(locale?.Split('_', '-', '.')[0], ignoreCase: true, out LanguageCode code) ? code : LanguageCode.N;
        }
    }
}
