namespace Lumarra.Engine;

/// <summary>The way in which an image's <see cref="Image.Amount"/> uncovers it.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
