namespace Lumarra;

/// <summary>A place on a grid, or a step between two.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>Columns run along x and rows along z.</summary>
    public Vector3 AtHeight(float height) => new(X, height, Y);
}
