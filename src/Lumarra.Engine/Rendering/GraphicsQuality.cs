namespace Lumarra.Engine;

/// <summary>What the picture may cost. Start from <see cref="Level"/> and adjust with a <c>with</c> expression.</summary>
public sealed record GraphicsQuality
{
    public static GraphicsQuality Low { get; } = new()
    {
        Samples = 1,
        DrawDistance = 0.7f,
        SmallestShape = 1 / 70f,
        Detail = 0.5f,
        Lights = 2,
        ParticleShare = 0.5f,
        LaggingInterval = 2,
        DropsBackFaces = true,
    };

    public static GraphicsQuality Medium { get; } = Low with
    {
        LaggingInterval = 1,
        DropsBackFaces = false,
        PixelLighting = true,
        Grain = true,
        ShadowMapSize = 1024,
        ShadowDistance = 110,
        DrawDistance = 0.85f,
        SmallestShape = 1 / 240f,
        Detail = 1,
        Lights = 4,
        ParticleShare = 1,
    };

    public static GraphicsQuality High { get; } = Medium with
    {
        ShadowMapSize = 2048,
        ShadowDistance = 180,
        Samples = 4,
        DrawDistance = 1,
        SmallestShape = 1 / 600f,
        Detail = 2,
        Lights = 8,
        LightEffects = true,
    };

    public static GraphicsQuality Ultra { get; } = High with { ShadowMapSize = 4096, ShadowDistance = 260, Samples = 8, Detail = 4 };

    /// <summary>Whether light is worked out for each pixel, with gloss and finer sky and water, rather than for each vertex.</summary>
    public bool PixelLighting { get; init; }

    /// <summary>Whether textures that only add grain (<see cref="Material.TextureIsGrain"/>) are drawn. Under the software renderer a
    /// texture doubles what each pixel costs.</summary>
    public bool Grain { get; init; }

    /// <summary>The side of each shadow map in pixels. At 0, <see cref="BlobShadow"/>s are drawn instead.</summary>
    public int ShadowMapSize { get; init; }

    public float ShadowDistance { get; init; }

    /// <summary>Samples for each pixel; more than 1 smooths edges.</summary>
    public int Samples { get; init; }

    /// <summary>Scales the haze's distances.</summary>
    public float DrawDistance { get; init; }

    /// <summary>Shapes of static scenery that look smaller than this share of the picture's height are left out.</summary>
    public float SmallestShape { get; init; }

    /// <summary>Scales every renderer's distances.</summary>
    public float Detail { get; init; }

    /// <summary>How many point and spot lights shine at once.</summary>
    public int Lights { get; init; }

    /// <summary>The share of an emitter's steady rate that is emitted.</summary>
    public float ParticleShare { get; init; }

    /// <summary>Frames between the pictures of a camera that <see cref="Camera.MayLag"/>, such as a map in a corner.</summary>
    public int LaggingInterval { get; init; } = 1;

    /// <summary>
    /// Whether the faces that turn away from the camera, of still scenery and of meshes drawn once, are left out before the device
    /// sees them. A software renderer sets up every triangle that it is given; a graphics card drops those for nothing.
    /// </summary>
    public bool DropsBackFaces { get; init; }

    /// <summary>Bloom, sun shafts and the flare.</summary>
    public bool LightEffects { get; init; }

    public bool HasShadows => PixelLighting && ShadowMapSize > 0;

    /// <summary>The settings of level 0 (low) to 3 (ultra).</summary>
    public static GraphicsQuality Level(int level) => level switch { <= 0 => Low, 1 => Medium, 2 => High, _ => Ultra };
}
