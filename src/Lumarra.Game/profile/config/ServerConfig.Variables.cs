namespace Lumarra;

public sealed partial class ServerConfig
{
    public static class GVariable
    {
        /// <summary>Null until the server has answered.</summary>
        public static ConfigVariableReply? reply { get; internal set; }

        public static string? Get(string key) => reply?.Variables?.FirstOrDefault(variable => variable?.key == key)?.value;

        public static string Get(string key, string def) => Get(key) ?? def;

        /// <summary>Opens the web page that a variable names, or the fallback when it is empty or absent.</summary>
        public static void OpenUrl(string key, string fallback) => App.OpenUrl(Get(key) is { Length: > 0 } address ? address : fallback);
    }

    public sealed class ConfigVariableReply
    {
        public double MultiVersion;
        public ConfigVariable?[]? Variables;
        public RewardConfig[]? DailyRewards;
        public string? Error;
    }

    public sealed class ConfigVariable
    {
        public string? key;
        public string? value;
    }

    public sealed class RewardConfig
    {
        public int rank;
        public int gems;
        public int electrons;
    }
}
