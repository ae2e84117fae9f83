/*
 * Nests the picture data as the network's answer does; data may be null.
 */
namespace Lumarra;

public sealed class FBPicture
{
    public FBPictureData? data;
}
