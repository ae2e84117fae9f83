namespace Lumarra;

/// <summary>A figure's edges, and the path that the player has walked.</summary>
public sealed class NavGraph
{
    /// <summary>The path in order. A node can be on it more than once.</summary>
    public List<NavGraphNode> Nodes = [];

    public List<NavGraphEdge> Edges = [];

    public SphereNode? LastNode => Nodes.Count > 0 ? Nodes[^1].sphereNode : null;

    public static NavGraphNode CreateNode(SphereNode node) => new(node);

    public static NavGraphEdge CreateEdge(SphereNode a, SphereNode b) => new(CreateNode(a), CreateNode(b));

    public NavGraphEdge? GetEdge(SphereNode? a, SphereNode b) => a is null ? null : Edges.Find(edge => edge.Joins(a, b));

    public List<NavGraphEdge> GetAllEdge(SphereNode node) => Edges.FindAll(edge => edge.Touches(node));

    public bool HasNode(SphereNode node) => Nodes.Exists(step => step.sphereNode == node);

    public bool IsNodeValid(SphereNode node) => HasNode(node);

    public bool IsComplete() => Edges.TrueForAll(edge => edge.Connected);

    /// <summary>Whether both have the same edges, in any order and direction.</summary>
    public bool Compare(NavGraph other) =>
        Edges.Count == other.Edges.Count && other.Edges.TrueForAll(edge => GetEdge(edge.From.sphereNode, edge.To.sphereNode) is not null);

    public void Append(SphereNode node) => Nodes.Add(CreateNode(node));

    /// <summary>Takes the last node off the path, and gives the edge by which it was reached.</summary>
    public NavGraphEdge? StepBack()
    {
        if (LastNode is not { } removed)
        {
            return null;
        }

        Nodes.RemoveAt(Nodes.Count - 1);
        if (!HasNode(removed))
        {
            removed.ReSet();
        }

        return GetEdge(LastNode, removed);
    }

    public void Reset()
    {
        Edges.ForEach(edge => edge.Erase());
        Nodes = [];
    }

    public void WritePath(BinaryWriter writer) => writer.WriteList(Nodes, node => writer.Write(node.sphereNode.txt));
}
