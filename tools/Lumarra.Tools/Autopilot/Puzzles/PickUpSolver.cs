/*
 * Only lets five frames pass per move, without any input.
 */
namespace Lumarra.Tools;

/// <summary>These win by themselves.</summary>
public sealed class PickUpSolver : PuzzleSolver<SelfSolvingPuzzle>
{
    protected override void Move(Journey game, SelfSolvingPuzzle puzzle) => game.Frames(5);
}
