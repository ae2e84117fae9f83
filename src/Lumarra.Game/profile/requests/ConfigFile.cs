namespace Lumarra;

/// <summary>Addresses and constants that stay the same for a whole run.</summary>
public static class ConfigFile
{
    public const string AppName = "Lumarra";
    public const string ApplicationId = "example.vexafest.lumarra";
    public const string AppVersion = "1.0";
    public const string GooglePlayUrl = "https://play.vexafest.example/lumarra";
    public const string AppStoreUrl = "https://apps.vexafest.example/lumarra";
    public const string TOSURL = "https://www.vexafest.example/terms";
    public const string PrivacyPolicyURL = "https://www.vexafest.example/privacy";
    public const string FairUrl = "https://www.vexafest.example/";
    public const string FairSlogan = "Bright minds, one world";
    public const string SupportEmail = "support@vexafest.example";
    public const string IPv4ProbeHost = "ipv4.vexafest.example";
    public const string IPv6ProbeHost = "ipv6.vexafest.example";
    public const string protocol = "https";
    public const string wsProtocol = "wss";
    public const float fixedDeltaTime = 0.02f;
    public const int SyncProfileVersion = 9;

    /// <summary>Skips the sign-in. Set by the program before the game starts.</summary>
    public static bool OFFLINE { get; set; }

    /// <summary>Without a server this is a name that never resolves, so every call fails at once.</summary>
    public static string server_domain => Web.Server?.Authority ?? "server.invalid:8443";

    public static string SERVER_URL => $"{protocol}://{server_domain}/VexaFest/";

    public static string CHAT_SERVER_URL => $"{wsProtocol}://{server_domain}/VexaFest/im/";

    public static string InformationServer => SERVER_URL;

    public static string HelpPageURL => SERVER_URL;

    /// <summary>Mixed into the digests of the profile file. With another key, existing values read as their defaults.</summary>
    public static string ProfileDigestKey => Environment.GetEnvironmentVariable("LUMARRA_PROFILE_KEY") ?? "L8R2VX5QA9MK3TD7FZ4W";

    public static bool CheckInternetConnection() => OFFLINE || Web.IsReachable;
}
