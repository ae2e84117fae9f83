namespace Lumarra;

/// <summary>Decides how much graphics the device gets: the player's choice, capped by what the server allows it.</summary>
public sealed partial class QualityManager : Component
{
    /// <summary>Stands for a tier that has not been decided.</summary>
    public const int defaulQuality = 1;

    // Only phones are ranked by their parts; a desktop counts as a good one.
    public const int CPUQuality = 100;
    public const int GPUQuality = 100;
    public const int ScreenReselutionQuality = 100;

    private const string QualityKey = "DeviceQuality";
    private const string MaxQualityKey = "MaxDeviceQuality";

    private static int deviceQuality;

    public bool FetchValueFromServer = true;

    public static int DeviceQuality
    {
        get => Math.Min(deviceQuality, MaxDeviceQuality);
        set => deviceQuality = value;
    }

    public static int MaxDeviceQuality { get; private set; }

    public static bool AllowMultiplayer { get; private set; } = true;

    /// <summary>What this machine's renderer is good for, while the player has chosen nothing.</summary>
    private static int? FirstQuality => QualityManagerDB.FirstQuality(Graphics.Device?.Renderer);

    public static void createOnAppStart()
    {
        var entity = new Entity(nameof(QualityManager));
        entity.KeepAcrossScenes();
        entity.Add(new QualityManager { FetchValueFromServer = !ConfigFile.OFFLINE });
        entity.Add<ScreenResolutionQuality>();
        entity.Add<HDRApply>();
        entity.Add<SetTargetFPS>();
    }

    public static void CalculateQuality()
    {
        deviceQuality = Profile.GetInt(QualityKey, defaulQuality);
        if (deviceQuality == defaulQuality)
        {
            deviceQuality = new QualityManagerDB().GetDeviceQuality(Device.Model);
        }

        // Offline no server will ever choose, so the machine's own first quality is what the settings show from now on.
        if (deviceQuality == defaulQuality && ConfigFile.OFFLINE && FirstQuality is { } first)
        {
            deviceQuality = first;
            Profile.SetInt(QualityKey, first);
        }

        // Offline no answer will ever lift the cap, and the player's choice has to hold.
        MaxDeviceQuality = Profile.GetInt(MaxQualityKey, ConfigFile.OFFLINE ? QualityTier.Ultra : defaulQuality);
        Log.Info($"SetQuality to {DeviceQuality}");
        Profile.ApplyEngineQualitySettings(DeviceQuality);
    }

    public static void SaveQuality() => Graphics.DetailBias = ScreenReselutionQuality > 50 ? 0.8f : 0.7f;

    protected override void OnCreate()
    {
        CalculateQuality();
        SaveQuality();
    }

    protected override void OnStart()
    {
        if (FetchValueFromServer)
        {
            Run(download());
        }
    }
}
