using System.Runtime.InteropServices;

namespace Lumarra;

/// <summary>Hides its object on the systems listed.</summary>
public sealed class HideForPlatform : Component
{
    public OSPlatform[] platforms = [];

    protected override void OnStart() => Entity.SetActive(!platforms.Any(RuntimeInformation.IsOSPlatform));
}
