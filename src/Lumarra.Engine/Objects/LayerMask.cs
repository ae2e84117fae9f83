/*
 * Packs the 32 layers into an int, where layer n is bit n; the operators and With and Without
 * return new masks.
 */
namespace Lumarra.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);

    /// <summary>
    /// -1 has all 32 bits set, the sign bit for layer 31 included.
    /// </summary>
    public static LayerMask All => new(-1);

    /// <summary>Every layer but <see cref="Layers.IgnoreCasts"/>.</summary>
    public static LayerMask Castable => All.Without(Layers.IgnoreCasts);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 5 gives 32. The shift uses only the low five bits of the number, so 32 would wrap to
    /// layer 0.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (string name in names)
        {
            // An unknown name claims a free layer here, and throws when none is left.
            mask = mask.With(Layers.Named(name));
        }

        return mask;
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer) => this | Of(layer);

    public LayerMask Without(int layer) => this & ~Of(layer);
}
