/*
 * Ties two graph nodes to the drawn state and the line of the edge between them.
 */
namespace Lumarra;

/// <summary>Joins two nodes, whichever way it is walked.</summary>
public sealed class NavGraphEdge(NavGraphNode from, NavGraphNode to)
{
    public NavGraphNode From = from;
    public NavGraphNode To = to;

    /// <summary>The player has drawn it.</summary>
    public bool Connected;

    public LineRenderer? lineRenderer;

    public bool Touches(SphereNode node) => From.sphereNode == node || To.sphereNode == node;

    /// <summary>
    /// Touches must come first: Other returns From for any node that is not From, even one that is
    /// not on the edge.
    /// </summary>
    public bool Joins(SphereNode a, SphereNode b) => Touches(a) && Other(a) == b;

    public SphereNode Other(SphereNode end) => From.sphereNode == end ? To.sphereNode : From.sphereNode;

    public void Erase()
    {
        Connected = false;
        lineRenderer.Live?.Entity.DestroyNow();
        lineRenderer = null;
    }
}
