namespace Lumarra;

/// <summary>Uploads the action log when its scene starts.</summary>
public sealed class ApplicationStart : Component
{
    protected override void OnStart() => Profile.Upload();
}
