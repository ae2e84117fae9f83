namespace Lumarra;

/// <summary>A size, in pixels, at which the 3D picture can be drawn.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    /// <summary>A window has no modes of its own: the picture is drawn at the game's rate, whatever its size.</summary>
    public int RefreshRate { get; init; } = 60;

    public override string ToString() => $"{Width} x {Height} @ {RefreshRate}Hz";
}
