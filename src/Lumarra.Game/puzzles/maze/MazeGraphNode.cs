namespace Lumarra;

public sealed class MazeGraphNode
{
    /// <summary>The node's index, as of the graph's last <see cref="MazeGraph.Init"/>.</summary>
    public int Id;

    public Vector3 LocalPosition;
    public List<MazeGraphEdge> Edges = [];

    public bool HasEdge(MazeGraphEdge edge) => Edges.Contains(edge);
}
