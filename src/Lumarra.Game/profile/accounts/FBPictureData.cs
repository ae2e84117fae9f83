/*
 * Carries the picture's address, which OnSocialPlayer ignores when null or empty.
 */
namespace Lumarra;

public sealed class FBPictureData
{
    public bool is_silhouette;
    public string? url;
}
