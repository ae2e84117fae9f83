namespace Lumarra.Content;

/// <summary>How a shape's surface looks. Any colour is a paint; <see cref="Paints"/> makes the others.</summary>
/// <param name="Color">The colour at the shape's foot.</param>
/// <param name="Top">The colour at its top.</param>
public readonly record struct Paint(Color Color, Color Top, Finish Finish = default, bool IsFaceted = false)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>Shines by itself: faces, screens, beams.</summary>
    public Paint Glowing(float amount = 1) => this with { Finish = new(Finish.NightGlow, amount, Finish.Gloss, Finish.Secondary) };

    /// <summary>Shines once it is dark: lamps and windows.</summary>
    public Paint LitAtNight(float amount = 1) => this with { Finish = new(amount, Finish.Glow, Finish.Gloss, Finish.Secondary) };

    /// <summary>Catches the sun: glass and metal.</summary>
    public Paint Glossy(float amount = 0.8f) => this with { Finish = new(Finish.NightGlow, Finish.Glow, amount, Finish.Secondary) };

    /// <summary>Is tinted by the material's secondary colour in place of its main one.</summary>
    public Paint Secondary() => this with { Finish = new(Finish.NightGlow, Finish.Glow, Finish.Gloss, 1) };

    /// <summary>Shows the facets of curved shapes: foliage, rocks, crystals.</summary>
    public Paint Faceted() => this with { IsFaceted = true };

    /// <summary>Blends into another colour towards the top of each shape.</summary>
    public Paint FadingTo(Color top) => this with { Top = top };

    /// <summary>Darker at the foot, which seats a wall or a post on the ground.</summary>
    public Paint Grounded() => this with { Color = Color.Blend(Color, Palette.Slate, 0.24f) };
}
