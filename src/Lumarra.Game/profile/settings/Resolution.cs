namespace Lumarra;

/// <summary>A size, in pixels, at which the 3D picture can be drawn.</summary>
public readonly record struct Resolution(int Width, int Height);
