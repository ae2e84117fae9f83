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
            int[] entry = matrix[row, column] is { } item ? [0, item.Value, row, column] : [EmptyCell];
            Array.ForEach(entry, writer.Write);
        }
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var loaded = ReadState(reader);
        score = reader.ReadInt32();
        ClearMatrix();
        for (int i = 0; i < Rows * Columns; i++)
        {
            if (reader.ReadInt32() != EmptyCell)
            {
                var (value, row, column) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
                matrix[row, column] = new Item { Value = value, GO = Spawn(value, boxLocation[row, column]) };
            }
        }

        UpdateScore(0);
        ShowProgress();
        ResetPuzzle();
        (loaded == GameState.Won ? animationOnEnter : animationOnExit).Raise();
        ShowLoadedState(loaded);
    }
}
