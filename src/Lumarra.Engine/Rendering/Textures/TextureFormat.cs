namespace Lumarra.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, not premultiplied.</summary>
    Rgba,

    /// <summary>One byte of opacity a pixel; the colour is white.</summary>
    Alpha,
}
