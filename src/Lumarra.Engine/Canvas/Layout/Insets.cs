namespace Lumarra.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A number converts to the same distance all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    /// <summary>What the insets take from a rectangle's width and height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
