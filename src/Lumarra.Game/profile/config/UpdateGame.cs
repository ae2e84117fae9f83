namespace Lumarra;

/// <summary>The page that says a newer version is out.</summary>
public sealed class UpdateGame : Component
{
    public void OnUpdateClicked() => App.OpenUrl(ConfigFile.GooglePlayUrl);

    protected override void OnStart() => Entity.KeepAcrossScenes();
}
