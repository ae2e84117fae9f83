/*
 * Keeps shader values in two tiers: five well-known names live in nullable properties, and other
 * names in dictionaries made on first use. The setters and getters route by the same names, so a
 * value set by name is also seen through its property, and the reverse. Null means unset, which
 * lets Material supply its own default.
 */
namespace Lumarra.Engine;

/// <summary>
/// Shader values by name. "_Color", "_SecondaryColor", "_EmissionColor", "_MainTex" and "_MainTex_ST" (tiling, then offset) are
/// understood by every shading and cost nothing; any other value or texture keeps its users out of other batches.
/// </summary>
public sealed class MaterialValues
{
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, Texture?>? textures;

    public Color? Color { get; set; }

    public Color? SecondaryColor { get; set; }

    public Color? Emission { get; set; }

    public Texture? Texture { get; set; }

    public Vector4? TilingAndOffset { get; set; }

    /// <summary>
    /// Looks only at the dictionaries, so the five well-known values never count as extras.
    /// </summary>
    internal bool HasExtras => vectors is { Count: > 0 } || textures is { Count: > 0 };

    /// <summary>
    /// The number goes in X, where GetFloat finds it: 2 is stored as (2, 0, 0, 0).
    /// </summary>
    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.Vector);

    public void Set(string name, Vector4 value)
    {
        switch (name)
        {
            case "_Color":
                // The type needs its qualifier here, because the bare name means the property.
                Color = Engine.Color.From(value);
                break;
            case "_SecondaryColor":
                SecondaryColor = Engine.Color.From(value);
                break;
            case "_EmissionColor":
                Emission = Engine.Color.From(value);
                break;
            case "_MainTex_ST":
                TilingAndOffset = value;
                break;
            default:
                (vectors ??= [])[name] = value;
                break;
        }
    }

    /// <summary>
    /// A null under any name but "_MainTex" is stored as an entry, so it still counts in HasExtras.
    /// </summary>
    public void Set(string name, Texture? value)
    {
        if (name == "_MainTex")
        {
            Texture = value;
        }
        else
        {
            (textures ??= [])[name] = value;
        }
    }

    public Vector4? GetVector(string name) => name switch
    {
        "_Color" => Color?.Vector,
        "_SecondaryColor" => SecondaryColor?.Vector,
        "_EmissionColor" => Emission?.Vector,
        "_MainTex_ST" => TilingAndOffset,
        _ => vectors is not null && vectors.TryGetValue(name, out var value) ? value : null,
    };

    public float? GetFloat(string name) => GetVector(name)?.X;

    public Color? GetColor(string name) => GetVector(name) is { } value ? Engine.Color.From(value) : null;

    public Texture? GetTexture(string name) => name == "_MainTex" ? Texture : textures?.GetValueOrDefault(name);

    public MaterialValues Copy()
    {
        // The clone shares both dictionaries with this object until they are replaced below;
        // without that, setting an extra on one would change the other. The textures themselves
        // stay shared.
        var copy = (MaterialValues)MemberwiseClone();
        copy.vectors = vectors is null ? null : new(vectors);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }
}
