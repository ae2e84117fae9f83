namespace Lumarra.Engine;

/// <summary>A texture that cameras draw into. Its picture lives on the graphics device; <see cref="Read"/> fetches it.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height)
        : base(width, height) => Mipmaps = false;

    /// <summary>Whether edges are smoothed here too, when the graphics quality smooths them on screen.</summary>
    public bool SmoothEdges { get; set; } = true;

    public void Clear(Color color = default) => Graphics.Device?.Clear(this, color);

    /// <summary>A copy of the picture. Without a graphics device it is plain grey.</summary>
    public Texture Read()
    {
        var copy = Plain(Width, Height, Color.Grey);
        Graphics.Device?.Read(this, copy.Pixels);
        return copy;
    }
}
