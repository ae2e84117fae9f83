namespace Lumarra.Engine;

/// <summary>Pictures besides the colour one that can be asked of a camera.</summary>
[Flags]
public enum DepthPictures
{
    None = 0,
    Depth = 1,
    DepthAndNormals = 2,
    Motion = 4,
}
