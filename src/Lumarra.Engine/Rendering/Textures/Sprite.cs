namespace Lumarra.Engine;

/// <summary>A rectangle of a texture, with an optional border that keeps its size when the sprite is stretched.</summary>
public sealed class Sprite(Texture texture, Rect? area = null, Vector4 border = default) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>In the texture's pixels.</summary>
    public Rect Area { get; } = area ?? new Rect(0, 0, texture.Width, texture.Height);

    /// <summary>Left, bottom, right and top, in the texture's pixels.</summary>
    public Vector4 Border { get; } = border;

    /// <summary>Texture pixels to one canvas unit; 2 for art that is drawn at double size to stay sharp.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Whether it points along the reading direction, as a forward arrow does, and so is drawn mirrored right to left.</summary>
    public bool MirrorsRightToLeft { get; init; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Area.Width, Area.Height) / Density;

    /// <summary>The area in texture coordinates.</summary>
    public Rect Uv => new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
