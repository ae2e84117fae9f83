namespace Lumarra.Content;

/// <summary>The materials that models share. They take their colours from the mesh; never change them, make another instead.</summary>
public static class Materials
{
    public static readonly Material Painted = new() { Name = nameof(Painted) };

    /// <summary>Painted too, for what lies under or behind most else. It is drawn later, so that what hides it is not painted twice.</summary>
    public static readonly Material Beneath = new() { Name = nameof(Beneath), Order = 1 };

    public static readonly Material Unlit = new() { Name = nameof(Unlit), Shading = Shading.Unlit };

    /// <summary>As see-through as the paint's alpha says.</summary>
    public static readonly Material Glass = new() { Name = nameof(Glass), Blending = Blending.Alpha, Gloss = 0.9f };

    /// <summary>Adds its colour to what is behind it: beams and halos.</summary>
    public static readonly Material Light = new() { Name = nameof(Light), Shading = Shading.Unlit, Blending = Blending.Additive };

    public static readonly Material Hologram = new() { Name = nameof(Hologram), Shading = Shading.Hologram, Blending = Blending.Additive };

    public static readonly Material Water = new() { Name = nameof(Water), Shading = Shading.Water };

    /// <summary>Painted, with a dark line round what the player can take hold of, while the settings show outlines.</summary>
    public static readonly Material Touchable = new() { Name = nameof(Touchable), Shading = Shading.Outlined };
}
