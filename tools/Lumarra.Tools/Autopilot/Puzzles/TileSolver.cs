/*
 * Plays one push per Move, chosen by a search of limited depth. Best rates the four directions
 * with Worth, which tries a push on a copy and calls itself for the pushes after it. The real
 * board therefore changes only through the keys and buttons that Move presses.
 */
namespace Lumarra.Tools;

/// <summary>Looks a few pushes ahead for the emptiest board, and starts over on one that has no move left.</summary>
public sealed class TileSolver : PuzzleSolver<GameManager2048>
{
    private const int Depth = 3;

    private static readonly (InputDirection Direction, Key Key)[] Pushes =
        [(InputDirection.Left, Key.Left), (InputDirection.Bottom, Key.Down), (InputDirection.Right, Key.Right),
            (InputDirection.Top, Key.Up)];

    protected override void Move(Journey game, GameManager2048 board)
    {
        if (Controls.Has("Claim"))
        {
            game.Click("Claim");
        }
        else if (board.IsMovable())
        {
            var best = Best(board);
            game.Press(Array.Find(Pushes, push => push.Direction == best).Key).Frames(8);
        }
        else
        {
            game.Click("Reset").Seconds(2);
        }
    }

    /// <summary>The push that leaves the emptiest board a few pushes on.</summary>
    public static InputDirection Best(GameManager2048 board) =>
        Pushes.MaxBy(push => Worth(board.matrix, push.Direction, Depth)).Direction;

    private static int Worth(ItemArray board, InputDirection direction, int depth)
    {
        // Tiles are copied along with the grid, so a trial push cannot alter the board it started
        // from.
        var after = new ItemArray(board.Rows, board.Columns) { IgnoreValue = board.IgnoreValue };
        foreach (var (column, row) in board.AllCells())
        {
            after[row, column] = board[row, column] is { } item ? new Item { Value = item.Value } : null;
        }

        if (after.Move(direction).Count == 0)
        {
            return -1;
        }

        int empty = after.AllCells().Count(cell => after[cell.Y, cell.X] is null);
        // Space gained early weighs more: 6 empty cells count 18 at depth 3, 12 at depth 2 and 6
        // at depth 1.
        return empty * depth + (depth > 1 ? Pushes.Max(push => Worth(after, push.Direction, depth - 1)) : 0);
    }
}
