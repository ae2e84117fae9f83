namespace Lumarra;

/// <summary>Applies the current player's quality when its scene starts.</summary>
public sealed class DeviceQualityApply : Component
{
    public static void ApplyQuality(int quality) => Profile.ApplyEngineQualitySettings(quality);

    protected override void OnStart() => ApplyQuality(Profile.Quality);
}
