namespace Lumarra.Engine;

/// <summary>Everything besides the text and its box that decides where glyphs go.</summary>
public readonly record struct TextSettings(Font Font, float Size)
{
    public FontStyle Style { get; init; }

    public Anchor Alignment { get; init; }

    public float LineSpacing { get; init; } = 1;

    public bool Wrap { get; init; } = true;

    /// <summary>The size down to which the text shrinks to fit its box. By default it does not shrink.</summary>
    public float SmallestSize { get; init; } = float.MaxValue;

    public bool Markup { get; init; }
}
