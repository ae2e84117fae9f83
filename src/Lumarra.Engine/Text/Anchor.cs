namespace Lumarra.Engine;

/// <summary>One of the nine points of a rectangle: where text sits in its box, or a box in its parent.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
