/*
 * Establishes the guest's device id and reports the device to the action log and the server.
 * CollectDeviceInfo fills the static properties and then asks for the advertising id; ReportDevice
 * runs from that callback, or at once when the request returns false. It reads the properties, so
 * they must be filled before it, and it needs Instance to run the NewRun call.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lumarra;

public sealed partial class Profile
{
    private const string DeviceIdFile = "device.id";

    public static string DeviceUniqueIdentifier { get; private set; } = "";

    public static string OperatingSystem { get; private set; } = "";

    public static string DeviceModel { get; private set; } = "";

    public static string AppVersion { get; private set; } = "";

    public static string AdvertisingIdentifier { get; private set; } = "";

    public static bool AdvertisingTrackingEnabled { get; private set; }

    /// <summary>What a guest signs in with. It is random and belongs to the data folder, as no fact about a desktop is secret.</summary>
    public static string deviceUniqueIdentifier => field ??= getMd5Hash(ReadOrCreateDeviceSecret());

    /// <summary>
    /// Gives 32 lowercase hex digits for the text's UTF-8 bytes, but an empty text for null or
    /// empty input instead of the hash of nothing.
    /// </summary>
    public static string getMd5Hash(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static void CollectDeviceInfo()
    {
        DeviceUniqueIdentifier = deviceUniqueIdentifier;
        OperatingSystem = RuntimeInformation.OSDescription;
        DeviceModel = Device.Model;
        AppVersion = ConfigFile.AppVersion;
        // False is taken to mean that no callback will follow, so the report is made here.
        if (!PhoneServices.AdvertisingId.Request(OnAdvertisingIdentifier))
        {
            ReportDevice();
        }
    }

    private static void OnAdvertisingIdentifier(string identifier, bool trackingEnabled, string error)
    {
        AdvertisingIdentifier = identifier;
        AdvertisingTrackingEnabled = trackingEnabled;
        // An error does not stop the report, which goes out with whatever identifier came along.
        if (error.Length > 0)
        {
            Log.Error($"AdvertisingIdentifierCallback {error}");
        }

        ReportDevice();
    }

    private static void ReportDevice()
    {
        Add(new DeviceInfoActionV1
        {
            advertisingTrackingEnabled = AdvertisingTrackingEnabled,
            advertisingIdentifier = AdvertisingIdentifier,
            deviceUniqueIdentifier = DeviceUniqueIdentifier,
            bundleIdentifier = BundleIdentifier,
            operatingSystem = OperatingSystem,
            deviceModel = DeviceModel,
            appVersion = AppVersion,
            platform = Device.Platform,
        });
        Instance.Run(ReportNewRun());
    }

    private static Steps ReportNewRun()
    {
        using WebRequest request = RequestManager.Call("NewRun.jsp", new WebForm()
            .Add("bundle", BundleIdentifier)
            .Add("platform", Device.Platform)
            .AddIfAny("ifa", AdvertisingIdentifier)
            .Add("isLimitedAdTrackingEnabled", AdvertisingTrackingEnabled.ToString())
            .Add("deviceId", DeviceUniqueIdentifier));
        yield return request.Send();
        // A failed call is not repeated, and a reply is only logged.
        if (!request.Failed)
        {
            Log.Info($"NewRun reply : {request.Text}");
        }
    }

    /// <summary>
    /// Returns the trimmed content of the file if there is any, and otherwise stores a new random
    /// value and returns that. When reading or writing fails, the new value still serves for this
    /// run, because deviceUniqueIdentifier caches its hash; a later run that finds no stored value
    /// makes a different guest id.
    /// </summary>
    private static string ReadOrCreateDeviceSecret()
    {
        string path = Path.Combine(App.DataFolder, DeviceIdFile);
        string fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            {
                return kept;
            }

            SafeFile.WriteText(path, fresh, ownerOnly: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id cannot be kept in {path}: {failure.Message}");
        }

        return fresh;
    }
}
