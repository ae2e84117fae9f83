/*
 * Offers a hint after enough time, and shows the way from the ball to the target with particles.
 * OfferHint counts until the button appears. A click makes FindRoute search the level's graph, and
 * the route becomes the mesh that the emitter uses. A level without a graph plays its hint as it
 * stands.
 */
namespace Lumarra;

public sealed partial class BallMazePuzzle
{
    private const float NodeReach = 0.5f;

    public Entity HintButton = null!;

    /// <summary>Seconds of play before a hint is offered.</summary>
    public float TimeToShowHint;

    private float hintElapsedTime;

    public void OnShowHintClicked()
    {
        // Starts the wait anew, even if no route is found below.
        hintElapsedTime = 0;
        HintButton.SetActive(false);
        var (hint, holder) = (currentLevel.Hint, currentLevel.answerMesh);
        if (currentLevel.graph is { } graph)
        {
            if (FindRoute(graph) is not { } route)
            {
                return;
            }

            // Points are made local to the holder and entered twice each, so a route of 5 nodes
            // gives 10 vertices.
            Vector3[] points = [.. route.Select(holder.Transform.PointToLocal).SelectMany(point => Enumerable.Repeat(point, 2))];
            holder.Mesh = new Mesh { Positions = points, Normals = [.. points.Select(_ => Vector3.Up)] };
            hint.Clear();
            // At a rate of 5, those 10 vertices give a duration of 2.
            hint.Duration = points.Length / hint.Rate;
        }

        hint.Play();
        inputState = InputState.None;
    }

    private void OfferHint()
    {
        if (!HintButton.Active)
        {
            hintElapsedTime += Time.Delta;
            HintButton.Active = hintElapsedTime > TimeToShowHint;
        }
    }

    private List<Vector3>? FindRoute(MazeGraph graph)
    {
        if (graph.GetClosestNode(currentLevel.target.Position) is not { } goal)
        {
            Log.Error("Not able to find target node");
            return null;
        }

        var ball = currentLevel.Ball.Position;
        // Being near isn't enough: a node behind a wall would start the hint on the wrong side of
        // it.
        if (graph.FindNodesInRange(ball, NodeReach).Find(node => Sees(ball, graph.GetWorldPos(node))) is not { } start)
        {
            Log.Error("Not able to find node ");
            return null;
        }

        var route = graph.FindPath(start.Id, goal.Id);
        if (route.Count == 0)
        {
            Log.Error($"Not able to find path from node {start.Id} ---> {goal.Id}");
        }

        return route;
    }

    /// <summary>
    /// The cast ends at the point, so colliders beyond it don't count.
    /// </summary>
    private static bool Sees(Vector3 eye, Vector3 point) =>
        !Physics.CastRay(new Ray(eye, point - eye), out _, Vector3.Distance(eye, point));
}
