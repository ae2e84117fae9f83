namespace Lumarra;

/// <summary>How a canvas graphic is drawn over its own colours: each corner is blended toward a tint, its alpha kept.</summary>
public sealed class UiMaterial
{
    public Color tint = Color.White;

    /// <summary>From 0, its own colours, to 1, the tint alone.</summary>
    public float amount = 0.5f;

    /// <summary>The material that a graphic is drawn with, none when it has its own colours.</summary>
    public static UiMaterial? Of(Visual graphic) => graphic.Entity.Get<UiMaterialEffect>()?.Material;

    public static void Set(Visual graphic, UiMaterial? material) => graphic.Entity.GetOrAdd<UiMaterialEffect>().Material = material;
}
