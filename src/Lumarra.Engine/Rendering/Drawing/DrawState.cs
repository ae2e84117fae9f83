using System.Runtime.CompilerServices;

namespace Lumarra.Engine;

/// <summary>What all objects of one draw call must agree on. Materials that differ only in their colours have the same state.</summary>
/// <param name="Extras">The material's named values, when it has any beyond the usual ones.</param>
/// <param name="ExtraOverrides">The same of the renderer; these win.</param>
public readonly record struct DrawState(
    Shading Shading,
    Blending Blending,
    DrawFlags Flags,
    Texture? Texture,
    MaterialValues? Extras = null,
    MaterialValues? ExtraOverrides = null)
{
    /// <summary>Brings equal states together when sorting. Unequal ones may share a key.</summary>
    /// <remarks>Textured surfaces cost more for each pixel, so they come later, when much of them is hidden.</remarks>
    internal ushort SortKey => (ushort)((Shading.Id << 12) | (Texture is null ? 0 : 0x800) | (HashCode.Combine(
        (int)Blending,
        (int)Flags,
        RuntimeHelpers.GetHashCode(Texture),
        RuntimeHelpers.GetHashCode(ExtraOverrides ?? Extras)) & 0x7FF));

    internal static DrawState Of(Material material, MaterialValues? overrides, Texture? texture, bool mirrored = false)
    {
        var flags = (material.TwoSided ? DrawFlags.TwoSided : 0)
            | (mirrored ? DrawFlags.Mirrored : 0)
            | (material.Fogged ? DrawFlags.Fogged : 0)
            | (material.AlwaysOnTop ? DrawFlags.AlwaysOnTop : 0)
            | (material.IsDecal ? DrawFlags.Decal : 0);
        return new DrawState(
            material.Shading,
            material.Blending,
            flags,
            texture ?? overrides?.Texture ?? (material.TextureIsGrain && !Graphics.Quality.Grain ? null : material.Texture),
            material.Values.HasExtras ? material.Values : null,
            overrides is { HasExtras: true } ? overrides : null);
    }
}
