namespace Lumarra.Desktop;

/// <summary>The switches that make variants of a shader. Each becomes a definition of its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Detailed = 1 << 0,
    Shadowed = 1 << 1,
    Lamps = 1 << 2,
    Textured = 1 << 3,
    Cutout = 1 << 4,
    Additive = 1 << 5,
    Fogged = 1 << 6,
    Starry = 1 << 7,
    Bloom = 1 << 8,
    Glare = 1 << 9,
    Blur = 1 << 10,
    Glitch = 1 << 11,
    Vignette = 1 << 12,
    DepthPicture = 1 << 13,

    /// <summary>Haze worked out for each vertex rather than for each pixel: far cheaper, and it differs only across large faces.</summary>
    CoarseHaze = 1 << 14,
}
