/*
 * Compares the path that the player draws with the pattern held in navGraph. AddNode extends
 * currentGraph by a node and its edge, then passes the comparison to Conclude; a path that reaches
 * totalNodeCount without completing the game is wiped. Initialize must come first, since it works
 * out that count.
 */
namespace Lumarra;

/// <summary>A pattern lock: any two nodes can be joined, and it opens when the drawn edges are exactly the pattern's.</summary>
public sealed class SecurityPuzzleGraph : NavGraphManager
{
    /// <summary>The pattern is closed, so a full path ends on its first node.</summary>
    public bool isLoop;

    public NavGraph currentGraph { get; private set; } = new();

    public int totalNodeCount { get; private set; }

    public override NavGraph Path => currentGraph;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var node in navGraph.Edges.SelectMany(edge => new[] { edge.From.sphereNode, edge.To.sphereNode }).Distinct())
        {
            navGraph.Append(node);
        }

        // A closed square has 4 nodes, but its path returns to the first one and so needs 5.
        totalNodeCount = navGraph.Nodes.Count + (isLoop ? 1 : 0);
    }

    public override bool AddNode(SphereNode node, bool handleComplete)
    {
        var last = currentGraph.LastNode;
        // The first node has no edge to draw; later ones are refused if they repeat the last node
        // or an edge already joined.
        if (last is not null && (last == node || !Draw(last, node)))
        {
            return false;
        }

        currentGraph.Append(node);
        UpdateEdges();
        Conclude(navGraph.Compare(currentGraph), handleComplete);
        if (last is not null && !gameComplete && currentGraph.Nodes.Count >= totalNodeCount)
        {
            Restart();
        }

        return true;
    }

    public override bool CheckNode(SphereNode node) => true;

    public override void RemoveLastNode()
    {
        if (currentGraph.StepBack() is { } edge)
        {
            // The edge must leave the list as well, or Draw would find it connected and refuse to
            // draw it again.
            edge.Erase();
            currentGraph.Edges.Remove(edge);
        }
    }

    public void Restart()
    {
        Wipe();
        currentGraph = new NavGraph();
    }

    protected override void OnCreate() => FindParts();

    private bool Draw(SphereNode from, SphereNode to)
    {
        var edge = currentGraph.GetEdge(from, to);
        if (edge is null)
        {
            currentGraph.Edges.Add(edge = NavGraph.CreateEdge(from, to));
        }

        // An edge can be listed without being connected; it is then joined, not added twice.
        bool isNew = !edge.Connected;
        edge.Connected = true;
        return isNew;
    }
}
