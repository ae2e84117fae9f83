namespace Lumarra;

/// <summary>Devices whose quality is known without asking the server.</summary>
public sealed class QualityManagerDB
{
    private readonly Dictionary<string, int> devicesQuality = new() { ["Development desktop"] = QualityTier.High };

    public int GetDeviceQuality(string model) => devicesQuality.GetValueOrDefault(model, QualityManager.defaulQuality);
}
