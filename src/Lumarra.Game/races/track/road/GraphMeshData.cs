namespace ZV.Race;

/// <summary>For each edge of a road, the curve parameter at which its first piece starts.</summary>
public sealed class GraphMeshData : Component
{
    public Graph? graph;
    public float[] EdgesStart = [];

    public void Setup(Graph road) => (graph, EdgesStart) = (road, new float[road.Edges.Count]);
}
