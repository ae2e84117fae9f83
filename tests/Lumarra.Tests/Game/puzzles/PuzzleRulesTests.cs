/*
 * Pins the rules of a tile-merging board, a snapping knob and the reading of swipes by calling
 * them directly, with no game running. The board tests fill an ItemArray, indexed by row and then
 * column, run a move or one of its steps, and read the cells back. IgnoreValue is 64 on each board
 * here, and two tiles of that value must not merge.
 */
namespace Lumarra.Tests;

public sealed class PuzzleRulesTests
{
    [Theory]
    [InlineData("2 2 2 2", "4 4 0 0")]
    [InlineData("4 4 8 0", "8 8 0 0")]
    [InlineData("2 0 0 2", "4 0 0 0")]
    [InlineData("0 2 4 2", "2 4 2 0")]
    [InlineData("64 64 32 32", "64 64 64 0")]
    public void Tiles_merge_once_in_a_move_in_every_direction_and_never_beyond_the_target(string before, string after)
    {
        (InputDirection Way, Func<int, Cell> CellAt)[] lines =
        [
            (InputDirection.Left, i => new(i, 1)), (InputDirection.Right, i => new(3 - i, 2)),
            (InputDirection.Bottom, i => new(0, i)), (InputDirection.Top, i => new(3, 3 - i)),
        ];
        // Index 0 of a line is the cell at the edge the tiles move towards, so one expected text
        // serves all four directions. For Right it is column 3 of row 2.
        foreach (var (way, cellAt) in lines)
        {
            var board = new ItemArray(4, 4) { IgnoreValue = 64 };
            Cell[] cells = [.. Enumerable.Range(0, 4).Select(cellAt)];
            foreach (var (cell, value) in cells.Zip(before.Split(' ').Select(int.Parse)))
            {
                board[cell.Y, cell.X] = value > 0 ? new Item { Value = value } : null;
            }

            Assert.NotEmpty(board.Move(way));
            Assert.Equal(after, string.Join(' ', cells.Select(cell => board[cell.Y, cell.X]?.Value ?? 0)));
        }
    }

    [Fact]
    public void A_tile_merges_into_an_equal_one_once_and_otherwise_slides_into_the_gap()
    {
        var board = new ItemArray(1, 4) { IgnoreValue = 64 };
        (board[0, 0], board[0, 1], board[0, 3]) = (new Item { Value = 2 }, new Item { Value = 2 }, new Item { Value = 64 });

        Assert.Equal((0, 1), board.AreTheseTwoItemsSame(0, 0, 0, 1) is { } merged ? (merged.NewRow, merged.NewColumn) : default);
        Assert.Equal((null, 4, true), (board[0, 0], board[0, 1]!.Value, board[0, 1]!.WasJustDuplicated));
        // The 4 at column 1 has just been made by a merge, so an equal 4 beside it is refused. The
        // next two calls meet an empty cell and a column past the end of the board.
        board[0, 0] = new Item { Value = 4 };
        Assert.Null(board.AreTheseTwoItemsSame(0, 0, 0, 1));
        Assert.Null(board.AreTheseTwoItemsSame(0, 1, 0, 2));
        Assert.Null(board.AreTheseTwoItemsSame(0, 3, 0, 4));

        // The 4 at column 1 moves into empty column 2. The 64 at column 3 differs from it, so
        // nothing merges and there is nothing to scale.
        var slid = board.MoveItemToNullPositionAndCheckIfSameWithNextOne(0, 0, 0, 1, 2, 3);
        Assert.Equal((0, 2, false), (slid.NewRow, slid.NewColumn, slid.GOToAnimateScale is not null));
        Assert.Equal((null, 4), (board[0, 1], board[0, 2]!.Value));
    }

    [Theory]
    [InlineData(0.124f, 0.125f)]
    [InlineData(0.0625f, 0)]
    [InlineData(0.1875f, 0.25f)]
    [InlineData(0.99f, 1)]
    public void A_knob_snaps_to_the_nearest_of_its_steps_and_halves_to_the_even_one(float value, float snapped)
    {
        var knob = new RotateKnob { snapStepsPerLoop = 8 };
        // Eight steps make each one 0.125. 0.0625 is half a step and goes to step 0, while 0.1875
        // is one and a half and goes to step 2, or 0.25.
        knob.SnapToPosition(ref value);
        Assert.Equal(snapped, value, 5);
    }

    [Theory]
    [InlineData(64, false)]
    [InlineData(32, true)]
    public void A_full_board_has_a_move_only_if_its_pairs_can_merge(int value, bool movable)
    {
        var board = new ItemArray(4, 4) { IgnoreValue = 64 };
        foreach (var (column, row) in board.AllCells())
        {
            board[row, column] = new Item { Value = value };
        }

        Assert.Equal(movable, board.IsMovable());
    }

    /// <summary>
    /// The diagonals mark the borders: 45 and 315 degrees still count as Right, 135 as Top and 225
    /// as Left. A swipe of no length is Right.
    /// </summary>
    [Theory]
    [InlineData(0, 0, InputDirection.Right)]
    [InlineData(5, 5, InputDirection.Right)]
    [InlineData(3, 5, InputDirection.Top)]
    [InlineData(-5, 5, InputDirection.Top)]
    [InlineData(-5, -5, InputDirection.Left)]
    [InlineData(1, -5, InputDirection.Bottom)]
    [InlineData(5, -5, InputDirection.Right)]
    public void A_swipe_goes_by_its_angle(float x, float y, InputDirection direction) =>
        Assert.Equal(direction, SwipeDetector.Classify(new Vector2(x, y)));
}
