namespace Lumarra;

/// <summary>The anchors of a tile board's cells, row after row from the bottom.</summary>
public sealed class LocationMatrix : Component
{
    private const int Size = 4;

    public List<Transform> locations = [];
    public int rows = Size;
    public int cols = Size;

    /// <summary>
    /// A new grid, at least 4 × 4, indexed [row, column]. Row r starts at location r × rows; a cell beyond the board
    /// or beyond the locations stays empty.
    /// </summary>
    public Transform[,] GetLocationMatrix()
    {
        var matrix = new Transform[Math.Max(Size, rows), Math.Max(Size, cols)];
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < cols; col++)
            {
                int index = (row * rows) + col;
                if (index < locations.Count)
                {
                    matrix[row, col] = locations[index];
                }
            }
        }

        return matrix;
    }
}
