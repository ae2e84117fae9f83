namespace Lumarra;

/// <summary>Sizes the 3D picture. The window and the interface keep their own size.</summary>
public sealed class ScreenResolutionQuality : Component
{
    /// <summary>A stored index may come from another list of resolutions.</summary>
    public static int ValidIndex(int index) => index >= 0 && index < Profile.Resolutions.Count ? index : 0;

    public static void ApplyQuality(int index)
    {
        index = ValidIndex(index);
        var resolution = Profile.Resolutions[index];
        Graphics.PictureWidth = resolution.Width;
        Log.Info($"Set Resolution to {resolution}");
        Profile.ScreenResolution = index;
        GenericCallBack.OnScreenResolutionChanged?.Invoke();
    }

    protected override void OnStart() => ApplyQuality(Profile.ScreenResolution);
}
