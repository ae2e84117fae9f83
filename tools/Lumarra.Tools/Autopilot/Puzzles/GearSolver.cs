using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Drags each loose gear to the place that its level's file gives, and then waits for the train to do its work.</summary>
public sealed class GearSolver : PuzzleSolver<MechanicalPuzzle>
{
    protected override void Move(Journey game, MechanicalPuzzle puzzle)
    {
        foreach (var piece in GearLevel.Load(puzzle.saveKey).Pieces)
        {
            if (piece.Solution is { } place && puzzle.gears.Find(each => each.Name == piece.Name) is { } gear
                && Vector3.Distance(gear.Position, place) > 0.02f)
            {
                game.DragThrough([PixelOf(gear), PixelOf(gear.Transform.Parent!.PointToWorld(place))], framesEach: 20).Frames(4);
                return;
            }
        }

        game.Until(() => !puzzle.IsPlaying, seconds: 10);
    }
}
