/*
 * Checks a maze graph of nodes and edges: its shortest routes, also after a node is removed, and
 * the aids for picking and marking nodes while a maze is edited. Points are added in the graph's
 * local space, while routes, ranges and markers are in world space, so the tests scale or move the
 * graph to tell the two apart.
 */
namespace Lumarra.Tests;

public sealed class MazeGraphTests
{
    [Fact]
    public void Routes_are_shortest_and_survive_editing() => Sandbox.Engine(game =>
    {
        var graph = new Entity("Maze").Add<MazeGraph>();
        graph.Transform.LocalScale = new Vector3(2);
        // The graph is scaled by 2, so (1, 0, 0) stands at (2, 0, 0) in the world. Node 3 can be
        // reached by way of node 1 or of the nearer node 2, and node 4 has no edge.
        var nodes = new Vector3[] { default, new(0, 0, 5), new(1, 0, 0), new(2, 0, 0), new(9, 0, 9) }.Select(graph.AddPoint).ToArray();
        foreach (var (from, to) in new[] { (0, 1), (1, 3), (0, 2), (2, 3) })
        {
            graph.AddEdge(nodes[from], nodes[to]);
        }

        game.Frames(1);
        // The same edge given the other way round counts as a duplicate and gives null.
        Assert.Null(graph.AddEdge(nodes[1], nodes[0]));
        Assert.Equal([default, new(2, 0, 0), new(4, 0, 0)], graph.FindPath(0, 3));
        Assert.Single(graph.FindPath(1, 1));
        Assert.Empty(graph.FindPath(0, 4));
        Assert.Equal([nodes[0], nodes[2]], graph.FindNodesInRange(default, 2.01f));

        // Removing node 2 takes its edges along and moves node 3 down to index 2. The route to it
        // then has to go the long way, through (0, 0, 10).
        graph.Remove(nodes[2]);
        graph.Init();
        Assert.Equal([default, new(0, 0, 10), new(4, 0, 0)], graph.FindPath(0, 2));
    });

    [Fact]
    public void TheAuthoringAidsPickInTurnMarkTheNodesAndTellOfChanges() => Sandbox.Engine(game =>
    {
        var graph = new Entity("Maze").Add<MazeGraph>();
        graph.Transform.Position = new Vector3(0, 0, 10);
        var nodes = new Vector3[] { default, new(0.2f, 0, 0), new(5, 0, 0) }.Select(graph.AddPoint).ToArray();
        var edge = graph.AddEdge(nodes[0], nodes[2])!;
        game.Frames(1);
        // Points straight down at the first node and passes the second by 0.2, so both are within
        // reach of a pick and the index given with the call decides between them.
        var ray = new Ray(new Vector3(0, 10, 10), Vector3.Down);
        // A child from before, which must be gone once the markers are made.
        graph.Entity.Child("Old marker");
        MazeGraphEdge? told = null;
        graph.OnChanged.Add(changed => told = changed);

        Cases.AllHold(
            ("a pick starts after the first node", () => graph.Select(ray, -1).node == nodes[1]),
            ("the next pick goes round to the overlapping node before", () => graph.Select(ray, 1).node == nodes[0]),
            ("and round again", () => graph.Select(ray, 0).node == nodes[1]),
            ("a picked node's distance is how far the ray passes it", () => Math.Abs(graph.Select(ray, 0).nodeDistance - 0.2f) < 1e-4f),
            ("a miss keeps the node picked before, infinitely far", () => graph.Select(new Ray(new Vector3(2.5f, 10, 10), Vector3.Down), 2) is { nodeDistance: float.PositiveInfinity } miss && miss.node == nodes[2]),
            ("markers replace the children, one per node, where the node stands", Marked),
            ("a change is told with its edge", Told));

        bool Marked()
        {
            graph.CreateNodeMarkers();
            return Utils.GetChildren(graph.Transform).Select(child => (child.Entity.Name, child.Position)).SequenceEqual(
                [("node 0", new Vector3(0, 0, 10)), ("node 1", new Vector3(0.2f, 0, 10)), ("node 2", new Vector3(5, 0, 10))]);
        }

        // The subscriber must receive the very edge that was passed in.
        bool Told()
        {
            graph.FireOnChanged(edge);
            return told == edge;
        }
    });
}
