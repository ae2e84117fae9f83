/*
 * Steers in grips: each move presses the button, corrects the pointer every frame for up to 45
 * frames, and lets go, so play resumes from wherever the ball is.
 */
namespace Lumarra.Tools;

/// <summary>Steers the ball along the shortest route by nudging a held pointer the way that it needs pushing.</summary>
public sealed class MazeSolver : PuzzleSolver<BallMazePuzzle>
{
    private const int FramesPerGrip = 45;
    private const float Nudge = 3;
    private const float Pace = 0.9f;

    protected override void Move(Journey game, BallMazePuzzle puzzle)
    {
        game.Until(() => puzzle.TakesInput);
        var level = puzzle.currentLevel;
        var graph = level.graph!;
        var pointer = PixelOf(level.target.Position);
        game.PointAt(pointer).SetButton(true).Frames(1);
        for (int frame = 0; frame < FramesPerGrip && puzzle.TakesInput; frame++)
        {
            var route = graph.FindPath(graph.GetClosestNode(level.Ball.Position)!.Id, graph.GetClosestNode(level.target.Position)!.Id);
            // Wanted velocity less the present one, so a ball that is too fast is braked. On the
            // last node, the route's only entry is the aim.
            var push = (route[Math.Min(1, route.Count - 1)] - level.Ball.Position).Flat.Normalized * Pace - level.Ball.Velocity;
            var camera = Camera.Main!.Transform;
            var ahead = camera.Forward.Flat;
            // A tilted camera shortens ahead; at length 0.5, a push of 1 gives 0.5 / 0.25 = 2.
            pointer += new Vector2(Vector3.Dot(push, camera.Right), Vector3.Dot(push, ahead) / ahead.LengthSquared()).Normalized * Nudge;
            game.PointAt(pointer).Frames(1);
        }

        game.SetButton(false).Frames(1);
    }
}
