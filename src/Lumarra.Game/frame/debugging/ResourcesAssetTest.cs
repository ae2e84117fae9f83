namespace Lumarra;

/// <summary>Names of resources to try loading by hand; it loads nothing by itself.</summary>
public sealed class ResourcesAssetTest : Component
{
    public string resourcePath = "";
    public string texturePath = "";
    public string audioPath = "";
    public string animationClipPath = "";
}
