/*
 * Checks how a flat list of anchors is laid out as a matrix that is at least 4 by 4.
 */
namespace Lumarra.Tests;

public sealed class LocationMatrixTests
{
    /// <summary>
    /// A cell's index is row * rows + col: with 2 rows and 3 columns, cell (1, 2) is 1 * 2 + 2 = 4.
    /// An expected -1 stands for null, as when index 11 is asked of 10 anchors.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 16, 2, 3, 11)]
    [InlineData(4, 4, 16, 0, 0, 0)]
    [InlineData(3, 3, 9, 2, 1, 7)]
    [InlineData(4, 4, 10, 2, 3, -1)]
    [InlineData(5, 5, 25, 4, 4, 24)]
    [InlineData(2, 3, 6, 1, 2, 4)]
    public void ARowStartsAtItsNumberTimesTheRowsAndACellWithoutAnAnchorStaysEmpty(
        int rows, int cols, int count, int row, int col, int expected) => Sandbox.Engine(_ =>
    {
        var board = new Entity("Board").Add(new LocationMatrix { rows = rows, cols = cols });
        for (int i = 0; i < count; i++)
        {
            board.locations.Add(new Entity($"Cell {i}").Transform);
        }

        var matrix = board.GetLocationMatrix();
        Assert.True(matrix.GetLength(0) >= Math.Max(4, rows) && matrix.GetLength(1) >= Math.Max(4, cols));
        Assert.Equal(expected < 0 ? null : $"Cell {expected}", matrix[row, col]?.Entity.Name);
    });
}
