using System.Runtime.InteropServices;

namespace Lumarra;

/// <summary>Hides its object on the systems listed, as the host names the one it runs on.</summary>
public sealed class HideForPlatform : Component
{
    public OSPlatform[] platforms = [];

    protected override void OnStart() => Entity.SetActive(Array.IndexOf(platforms, App.Platform) < 0);
}
