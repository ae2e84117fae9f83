/*
 * Holds a grid of tiles and plays moves on it: tiles slide towards one edge, and equal ones that
 * meet merge into one of twice the value. A direction becomes a one-cell step, and Move hands the
 * tiles in turn to Push, which finds the last free cell and leaves the merge test to
 * AreTheseTwoItemsSame. The grid changes at once; the returned records tell the caller what to
 * animate.
 */
namespace Lumarra;

/// <summary>The rules of the tile board. Rows count upwards.</summary>
public sealed class ItemArray(int rows, int columns)
{
    private readonly Item?[,] matrix = new Item?[rows, columns];

    /// <summary>Tiles of this value never merge.</summary>
    public float IgnoreValue { get; set; } = float.PositiveInfinity;

    public int Rows => rows;

    public int Columns => columns;

    public Item? this[int row, int column]
    {
        get => matrix[row, column];
        set => matrix[row, column] = value;
    }

    /// <summary>
    /// Takes X as the column and Y as the row, and reads null beyond the board, so neighbours need
    /// no bounds check. Writing has no such check.
    /// </summary>
    private Item? this[Cell cell]
    {
        get => Holds(cell) ? matrix[cell.Y, cell.X] : null;
        set => matrix[cell.Y, cell.X] = value;
    }

    /// <summary>An empty cell; there must be one.</summary>
    public void GetRandomRowColumn(out int row, out int column)
    {
        do
        {
            (row, column) = (Rng.Range(0, rows), Rng.Range(0, columns));
        }
        while (matrix[row, column] is not null);
    }

    public List<ItemMovementDetails> MoveHorizontal(HorizontalMovement way) => Move(new Cell(way == HorizontalMovement.Left ? -1 : 1, 0));

    public List<ItemMovementDetails> MoveVertical(VerticalMovement way) => Move(new Cell(0, way == VerticalMovement.Top ? 1 : -1));

    public List<ItemMovementDetails> Move(InputDirection direction) => direction switch
    {
        InputDirection.Left => MoveHorizontal(HorizontalMovement.Left),
        InputDirection.Right => MoveHorizontal(HorizontalMovement.Right),
        InputDirection.Top => MoveVertical(VerticalMovement.Top),
        InputDirection.Bottom => MoveVertical(VerticalMovement.Bottom),
        _ => [],
    };

    public int Count(float value)
    {
        int count = 0;
        foreach (var item in matrix)
        {
            // An empty cell gives null, which equals no number, not even 0.
            count += item?.Value == value ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// An empty cell is room enough. Otherwise looking right and up suffices, since each pair of
    /// neighbours is met from its left or lower tile.
    /// </summary>
    public bool IsMovable() => AllCells().Any(cell =>
        this[cell] is not { } item || Matches(item, this[cell + new Cell(1, 0)]) || Matches(item, this[cell + new Cell(0, 1)]));

    public IEnumerable<Cell> AllCells() => Enumerable.Range(0, rows * columns).Select(i => new Cell(i % columns, i / columns));

    public void ResetWasJustDuplicatedValues()
    {
        foreach (var item in matrix)
        {
            item?.WasJustDuplicated = false;
        }
    }

    private bool Holds(Cell cell) => cell.X >= 0 && cell.X < columns && cell.Y >= 0 && cell.Y < rows;

    private bool Matches(Item item, Item? other) => item.Value == other?.Value && item.Value != IgnoreValue;

    private List<ItemMovementDetails> Move(Cell step)
    {
        // Cleared before a move, not after it, so the flags of the last move can be read until the
        // next.
        ResetWasJustDuplicatedValues();
        List<ItemMovementDetails> moves = [];

        // The tiles nearest the edge go first, and leave room for those behind them.
        foreach (var from in step.X + step.Y > 0 ? AllCells().Reverse() : AllCells())
        {
            if (this[from] is not null && Push(from, step) is { } move)
            {
                moves.Add(move);
            }
        }

        return moves;
    }

    /// <summary>
    /// Merges the tile at A into the one at B, when B holds an equal tile that this move has not made. The record slides B's tile
    /// and absorbs A's.
    /// </summary>
    public ItemMovementDetails? AreTheseTwoItemsSame(int rowA, int columnA, int rowB, int columnB)
    {
        var (a, b) = (new Cell(columnA, rowA), new Cell(columnB, rowB));
        if (this[a] is not { } item || this[b] is not { WasJustDuplicated: false } met || !Matches(item, met))
        {
            return null;
        }

        (met.Value, met.WasJustDuplicated, this[a]) = (met.Value * 2, true, null);
        return new ItemMovementDetails(rowB, columnB, met.GO, item.GO);
    }

    /// <summary>Slides a tile into an empty cell, and then merges it with the one beyond when they match.</summary>
    public ItemMovementDetails MoveItemToNullPositionAndCheckIfSameWithNextOne(
        int oldRow, int newRow, int itemToCheckRow, int oldColumn, int newColumn, int itemToCheckColumn)
    {
        var item = matrix[oldRow, oldColumn]!;
        (matrix[newRow, newColumn], matrix[oldRow, oldColumn]) = (item, null);
        // The tile must already lie in its new cell, because the merge test reads it from the
        // grid.
        return AreTheseTwoItemsSame(newRow, newColumn, itemToCheckRow, itemToCheckColumn)
            ?? new ItemMovementDetails(newRow, newColumn, item.GO, null);
    }

    /// <summary>
    /// Walks until an edge or a tile stops it. Moved left, the row 2, 2, 4, empty becomes 4, 4: the
    /// second 2 merges into the first, and the 4 slides to column 1 but meets a tile that has just
    /// merged, so it stays there. Null means that the tile neither slid nor merged.
    /// </summary>
    private ItemMovementDetails? Push(Cell from, Cell step)
    {
        var to = from;
        while (Holds(to + step) && this[to + step] is null)
        {
            to += step;
        }

        var beyond = to + step;
        return to == from
            ? AreTheseTwoItemsSame(from.Y, from.X, beyond.Y, beyond.X)
            : MoveItemToNullPositionAndCheckIfSameWithNextOne(from.Y, to.Y, beyond.Y, from.X, to.X, beyond.X);
    }
}
