/*
 * Asks the server which quality this device may use and whether multiplayer is allowed, then
 * stores the answer. OnStart runs download when FetchValueFromServer is set; download posts
 * DeviceForm until a request gets through and hands the text to Take. Take updates the static cap
 * and choice, writes them to the stored settings and applies the quality to the engine.
 */
namespace Lumarra;

public sealed partial class QualityManager
{
    private const float RetryDelay = 5;
    /// <summary>
    /// Serves as the default when the stored quality is read. It matches no tier, so a missing
    /// entry can be told from a real choice.
    /// </summary>
    private const int NeverStored = -3;

    /// <summary>
    /// Built anew on each access, so a retry reads the values again. The shift by 20 turns bytes
    /// into mebibytes: 8589934592 becomes 8192.
    /// </summary>
    private static WebForm DeviceForm => new WebForm()
        .Add("deviceModel", Device.Model)
        .Add("deviceType", "Desktop")
        .Add("bundle", Profile.BundleIdentifier)
        .Add("version", 2)
        .Add("userID", Profile.Id)
        .Add("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20)

        // The least that the renderer asks of a device; the engine does not report more.
        .Add("graphicsMemorySize", 0)
        .Add("graphicsShaderLevel", 33)
        .Add("maxTextureSize", 4096)
        .Add("graphicsDeviceVersion", "OpenGL 3.3");

    private static Steps download()
    {
        // Asked for in the first frame, while the game's own server may still be starting.
        while (Web.IsServerStarting)
        {
            yield return Wait.Frame;
        }

        // Failed requests are repeated without limit, with RetryDelay between them. A reply that
        // arrives ends the loop even if Take rejects it.
        while (true)
        {
            using var request = RequestManager.Post($"{ConfigFile.InformationServer}GetDeviceInfo.jsp", DeviceForm);
            yield return request.Send();
            if (!request.Failed)
            {
                Take(request.Text);
                yield break;
            }

            Log.Error($"{request.Error} : {request.Url}");
            yield return Wait.Seconds(RetryDelay);
        }
    }

    private static void Take(string text)
    {
        if (!Json.TryRead(text, out QualityReplay? reply))
        {
            return;
        }

        // An error text rejects the reply even when details came with it. Returning here leaves
        // the cap, the choice and the stored values as they were.
        if (reply is not { Details: { } details, Error: null or "" })
        {
            Log.Error(string.IsNullOrEmpty(reply.Error) ? "The device's details are missing" : reply.Error);
            return;
        }

        (MaxDeviceQuality, AllowMultiplayer) = (details.DeviceQuality, details.Multiplayer == -1);
        Log.Info($"Set DeviceQuality to {deviceQuality}");
        Profile.SetInt(MaxQualityKey, MaxDeviceQuality);
        deviceQuality = Profile.GetInt(QualityKey, NeverStored);
        // A stored choice above the cap is lowered to it: 150 under a cap of 100 becomes 100. With
        // nothing stored, the smaller of the renderer's tier and the cap is taken, but a cap of 50
        // counts as 30, so a renderer worth 100 then starts at 30. An unknown renderer yields
        // int.MaxValue, which leaves the cap to decide.
        if (deviceQuality == NeverStored || deviceQuality > MaxDeviceQuality)
        {
            // The server's cap is no reason to start a software renderer on its highest quality.
            int first = Math.Min(FirstQuality ?? int.MaxValue, MaxDeviceQuality == QualityTier.Medium ? QualityTier.Low : MaxDeviceQuality);
            deviceQuality = deviceQuality == NeverStored ? first : MaxDeviceQuality;
            Profile.SetInt(QualityKey, deviceQuality);
        }

        Log.Info($"Set AllowMultiplayer to {AllowMultiplayer}");
        ProtectedPreferences.SetInt(nameof(AllowMultiplayer), AllowMultiplayer ? 1 : 0);
        Profile.SetString(nameof(reply.MultiplayerMessage), reply.MultiplayerMessage ?? "");
        Preferences.SetInt(nameof(QualityManager), 1);
        Log.Info("Got QualityManager");
        Profile.ApplyEngineQualitySettings(deviceQuality);
        Profile.Save();
    }

    public sealed class DeviceDetails
    {
        public int DeviceQuality;

        /// <summary>-1 when multiplayer is allowed.</summary>
        public int Multiplayer;
    }

    public sealed class QualityReplay
    {
        public DeviceDetails? Details;
        public string? Error;
        public string? MultiplayerMessage;
    }
}
