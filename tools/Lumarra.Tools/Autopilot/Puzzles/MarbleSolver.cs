/*
 * Puts one misplaced ball right per move, and releases them all once each is the nearest to its
 * target's lane. When dragging is closed, the move goes to Retry instead.
 */
namespace Lumarra.Tools;

/// <summary>Drags each ball to the slot in whose lane its twin stands, and then releases them.</summary>
public sealed class MarbleSolver : PuzzleSolver<BallPuzzle>
{
    protected override void Move(Journey game, BallPuzzle puzzle)
    {
        if (!puzzle.canDrag)
        {
            game.Click("Retry");
            return;
        }

        float Lane(Component item) => puzzle.Transform.PointToLocal(item.Transform.Position).Z;
        foreach (var ball in puzzle.Balls)
        {
            float lane = Lane(puzzle.Targets.First(target => target.id == ball.id));
            // The ball nearest the lane occupies that slot, so this one is dropped on it.
            if (puzzle.Balls.MinBy(other => MathF.Abs(Lane(other) - lane)) is { } inSlot && inSlot != ball)
            {
                game.DragThrough([PixelOf(ball), PixelOf(inSlot)]).Until(() => puzzle.IsArranging);
                return;
            }
        }

        game.Click("Release").Until(() => !puzzle.IsPlaying || puzzle.PlayAgainButton.Active);
    }
}
