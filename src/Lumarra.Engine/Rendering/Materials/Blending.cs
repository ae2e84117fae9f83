namespace Lumarra.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the opacity is below one half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light, scaled by the opacity.</summary>
    Additive,
}
