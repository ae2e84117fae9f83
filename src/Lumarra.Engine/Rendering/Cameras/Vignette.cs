namespace Lumarra.Engine;

/// <summary>Tints the picture towards its corners.</summary>
public sealed class Vignette : ScreenEffect
{
    public Color Color { get; set; } = Color.Black;
}
