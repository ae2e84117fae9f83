namespace Lumarra.Engine;

/// <summary>How a surface looks. It is shared: to change one object, use <see cref="Renderer.Overrides"/>.</summary>
public sealed class Material : Asset
{
    private static readonly Vector4 Untiled = new(1, 1, 0, 0);

    /// <summary>White and lit: it shows a mesh's vertex colours.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>Unlit, blended and two-sided: for canvases, text, lines and anything flat.</summary>
    public static Material Flat { get; } = new() { Name = "Flat", Shading = Shading.Unlit, Blending = Blending.Alpha, TwoSided = true };

    /// <summary>Soft dots that add light: sparks and glows.</summary>
    public static Material Spark => field ??= Dots("Spark", Shading.Unlit, Blending.Additive);

    /// <summary>Soft dots that cover, lit like the ground: smoke, dust and spray.</summary>
    public static Material Puff => field ??= Dots("Puff", Shading.Lit, Blending.Alpha);

    public Shading Shading { get; set; } = Shading.Lit;

    public Blending Blending { get; set; }

    /// <summary>Every value by name, including those that have a property here.</summary>
    public MaterialValues Values { get; private init; } = new();

    /// <summary>Multiplied with the vertex colours and the texture.</summary>
    public Color Color { get => Values.Color ?? Color.White; set => Values.Color = value; }

    /// <summary>Replaces <see cref="Color"/> on vertices whose <see cref="Finish"/> asks for it.</summary>
    public Color SecondaryColor { get => Values.SecondaryColor ?? Color.White; set => Values.SecondaryColor = value; }

    /// <summary>Light added to the surface. What exceeds 1 blooms on high quality.</summary>
    public Color Emission { get => Values.Emission ?? default; set => Values.Emission = value; }

    public Texture? Texture { get => Values.Texture; set => Values.Texture = value; }

    /// <summary>Whether the texture only adds a fine grain to the colours, which qualities without <see cref="GraphicsQuality.Grain"/>
    /// leave out.</summary>
    public bool TextureIsGrain { get; set; }

    public Vector2 Tiling
    {
        get => TilingAndOffset.AsVector2();
        set => Values.TilingAndOffset = TilingAndOffset with { X = value.X, Y = value.Y };
    }

    public Vector2 Offset
    {
        get => new(TilingAndOffset.Z, TilingAndOffset.W);
        set => Values.TilingAndOffset = TilingAndOffset with { Z = value.X, W = value.Y };
    }

    /// <summary>From 0 (matt) to 1 (glass and polished metal).</summary>
    public float Gloss { get; set; } = 0.1f;

    /// <summary>How much the whole surface shines in its own colour at all hours.</summary>
    public float Glow { get; set; }

    /// <summary>How much the whole surface shines in its own colour at night.</summary>
    public float NightGlow { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Whether distance haze covers it.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Whether it shows through whatever stands before it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Whether it lies on another surface, and so must win the depth test against it: road marks, skid marks, blobs.</summary>
    public bool IsDecal { get; set; }

    /// <summary>
    /// Surfaces are drawn by rising order: opaque ones from -4 to 3, then blended ones, within one order from far to near. What lies
    /// beneath or behind most else is cheaper with a higher order, since what hides it is then drawn first.
    /// </summary>
    public int Order { get; set; }

    internal Vector4 TilingAndOffset => Values.TilingAndOffset ?? Untiled;

    internal bool IsBlended => Blending >= Blending.Alpha || AlwaysOnTop;

    public Material Copy() => new()
    {
        Name = Name,
        Shading = Shading,
        Blending = Blending,
        Values = Values.Copy(),
        TextureIsGrain = TextureIsGrain,
        Gloss = Gloss,
        Glow = Glow,
        NightGlow = NightGlow,
        TwoSided = TwoSided,
        Fogged = Fogged,
        AlwaysOnTop = AlwaysOnTop,
        IsDecal = IsDecal,
        Order = Order,
    };

    private static Material Dots(string name, Shading shading, Blending blending) =>
        new() { Name = name, Shading = shading, Blending = blending, Texture = Texture.SoftDot, TwoSided = true, Gloss = 0 };
}
