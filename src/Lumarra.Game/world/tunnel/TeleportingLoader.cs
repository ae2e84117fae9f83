namespace Lumarra;

/// <summary>Carries the tunnel's own loading screen on to the race that the story chose.</summary>
public sealed class TeleportingLoader : Component
{
    public ProgressLoading progressLoading = null!;

    /// <summary>The race scene to load.</summary>
    public static string scene { get; set; } = "";

    public void ShowLoader()
    {
        progressLoading.Entity.Active = true;
        (progressLoading.sceneToLoad, progressLoading.onLoadingDone) = (scene, OnLoadDone);
        progressLoading.Begin();
    }

    public void OnLoadDone() => Entity.DestroyNow();

    protected override void OnStart()
    {
        Entity.KeepAcrossScenes();
        progressLoading.Entity.KeepAcrossScenes();
        progressLoading.Entity.Active = false;
    }
}
