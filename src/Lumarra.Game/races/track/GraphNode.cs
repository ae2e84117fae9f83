/*
 * Joins edges at one point of the road; Graph.Init sets Id to the list index and refills both edge
 * lists.
 */
namespace ZV.Race;

public sealed class GraphNode
{
    public int Id;
    public bool IsTangent;
    public Vector3 LocalPosition;
    public readonly List<GraphEdge> InEdges = [];
    public readonly List<GraphEdge> OutEdges = [];

    public List<GraphEdge> Edges => [.. InEdges, .. OutEdges];

    public bool HasEdge(GraphEdge edge) => InEdges.Contains(edge) || OutEdges.Contains(edge);
}
