/*
 * Saves and restores the board of number tiles. Write puts down the state, the score and one entry
 * for each cell; Read collects and checks the tiles in a list, then clears the board and spawns
 * them. Each tile entry carries its own row and column, so Read does not depend on the order of
 * the cells.
 */
namespace Lumarra;

public sealed partial class GameManager2048
{
    private const int EmptyCell = -1;

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(score);
        foreach (var (column, row) in matrix.AllCells())
        {
            // A tile of 8 in row 1, column 2 becomes 0, 8, 1, 2, and an empty cell the single
            // number -1.
            int[] entry = matrix[row, column] is { } item ? [0, item.Value, row, column] : [EmptyCell];
            Array.ForEach(entry, writer.Write);
        }
    }

    // The whole board is read and checked before the old one goes: a damaged record leaves the puzzle as it was.
    protected override void Read(BinaryReader reader, int version)
    {
        var loaded = ReadState(reader);
        int savedScore = reader.ReadInt32();
        List<(int Value, int Row, int Column)> tiles = [];
        var taken = new bool[Rows, Columns];
        for (int i = 0; i < Rows * Columns; i++)
        {
            if (reader.ReadInt32() == EmptyCell)
            {
                continue;
            }

            var (value, row, column) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            (row, column) = (SaveRecord.Index(row, Rows, "row"), SaveRecord.Index(column, Columns, "column"));
            // Zero and negative values fail the power test, and a second tile for one cell is
            // refused.
            if (!int.IsPow2(value) || taken[row, column])
            {
                throw SaveRecord.Damaged($"tile {value} at {row}, {column}");
            }

            // Called only for its exception: 1 and 4096 are powers of two but have no template.
            _ = GetGOBasedOnValue(value);
            taken[row, column] = true;
            tiles.Add((value, row, column));
        }

        score = savedScore;
        ClearMatrix();
        foreach ((int value, int row, int column) in tiles)
        {
            matrix[row, column] = new Item { Value = value, GO = Spawn(value, boxLocation[row, column]) };
        }

        UpdateScore(0);
        ShowProgress();
        ResetPuzzle();
        (loaded == GameState.Won ? animationOnEnter : animationOnExit).Raise();
        ShowLoadedState(loaded);
    }
}
