namespace Lumarra.Tests;

public sealed class MazeGraphTests
{
    [Fact]
    public void Routes_are_shortest_and_survive_editing() => Sandbox.Engine(game =>
    {
        var graph = new Entity("Maze").Add<MazeGraph>();
        graph.Transform.LocalScale = new Vector3(2);
        var nodes = new Vector3[] { default, new(0, 0, 5), new(1, 0, 0), new(2, 0, 0), new(9, 0, 9) }.Select(graph.AddPoint).ToArray();
        foreach (var (from, to) in new[] { (0, 1), (1, 3), (0, 2), (2, 3) })
        {
            graph.AddEdge(nodes[from], nodes[to]);
        }

        game.Frames(1);
        Assert.Null(graph.AddEdge(nodes[1], nodes[0]));
        Assert.Equal([default, new(2, 0, 0), new(4, 0, 0)], graph.FindPath(0, 3));
        Assert.Single(graph.FindPath(1, 1));
        Assert.Empty(graph.FindPath(0, 4));
        Assert.Equal([nodes[0], nodes[2]], graph.FindNodesInRange(default, 2.01f));

        graph.Remove(nodes[2]);
        graph.Init();
        Assert.Equal([default, new(0, 0, 10), new(4, 0, 0)], graph.FindPath(0, 2));
    });
}
