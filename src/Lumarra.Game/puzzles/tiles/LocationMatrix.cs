namespace Lumarra;

/// <summary>The anchors of a tile board's cells, row after row from the bottom.</summary>
public sealed class LocationMatrix : Component
{
    public List<Transform> locations = [];
    public int rows = 4;
    public int cols = 4;

    public Transform[,] GetLocationMatrix()
    {
        var matrix = new Transform[4, 4];
        for (int i = 0; i < rows * cols; i++)
        {
            matrix[i / cols, i % cols] = locations[i];
        }

        return matrix;
    }
}
