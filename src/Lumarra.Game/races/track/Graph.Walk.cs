/*
 * Follows the race from edge to edge, even where an edge is stored backwards. getNext tries the
 * same node, then a small gap, and only then a teleport. lastTo tells at which node the next edge
 * is entered, and FlipAlongTheLap compares it with that edge's To to find the edges to turn. Node
 * Ids and edge lists must be current, so Init comes first.
 */
namespace ZV.Race;

public sealed partial class Graph
{
    /// <summary>Loose ends closer than so many segment sizes are one point of a road that was split.</summary>
    private const float SplitGap = 5;

    /// <summary>The edge that follows in the race, across splits and teleports; a jump moves <paramref name="lastTo"/>.</summary>
    public GraphEdge? getNext(GraphEdge edge, ref int lastTo)
    {
        if (TryGetDirectNext(edge, ref lastTo, out var next))
        {
            return next;
        }

        if (Find.All<IGraphJump>().Find(jump => jump.FromNode == edge.To) is not { } teleport)
        {
            Log.Error($"not able to find next for edge {Edges.IndexOf(edge)} : {edge} check if teleports are correct");
            return null;
        }

        lastTo = teleport.ToNode;
        return ContinueAt(Nodes[lastTo], $"isolated node found({lastTo})");
    }

    /// <summary>
    /// Leaves teleports out, so it gives null where only a jump carries the race on.
    /// </summary>
    public GraphEdge? GetDirectNext(GraphEdge edge)
    {
        int lastTo = edge.To;
        return TryGetDirectNext(edge, ref lastTo, out var next) ? next : null;
    }

    /// <summary>The edge at the scene's start marker, and the marker.</summary>
    public (GraphEdge Edge, Transform Marker)? FindStart()
    {
        if (Find.Named("raceDirection") is not { } marker)
        {
            Log.Error("unable to find raceDirection object");
            Log.Error("please put raceDirection object at race with forward pointing to the race way");
            return null;
        }

        return GetClosestEdge(GetLocalPos(marker.Transform.Position), tempEdgePoint) is { } edge ? (edge, marker.Transform) : null;
    }

    /// <summary>Turns the edges so that the race runs one way round, as the start marker points.</summary>
    public void FixLineDirection()
    {
        Log.Guard(FlipAlongTheLap);
        Log.Info("=========== Fix Direction Done ============");
    }

    /// <summary>
    /// A node with edges of both kinds is no loose end and is refused; one without edges gives null
    /// silently.
    /// </summary>
    private static GraphEdge? ContinueAt(GraphNode node, string complaint)
    {
        if (node.OutEdges.Count > 0 && node.InEdges.Count > 0)
        {
            Log.Error(complaint);
            return null;
        }

        return node.OutEdges.FirstOrDefault() ?? node.InEdges.FirstOrDefault();
    }

    /// <summary>
    /// True ends the search even when next is null, so a near node that ContinueAt refuses also
    /// keeps getNext from trying teleports. lastTo moves only across a gap; callers set it to
    /// edge.To beforehand.
    /// </summary>
    private bool TryGetDirectNext(GraphEdge edge, ref int lastTo, out GraphEdge? next)
    {
        var end = Nodes[edge.To];
        next = end.OutEdges.FirstOrDefault();
        if (next is null && end.InEdges is [var first, var second, ..])
        {
            next = edge == first ? second : edge == second ? first : null;
            if (next is null)
            {
                Log.Error("not able to find the issue");
            }
        }

        if (next is not null)
        {
            return true;
        }

        // The end node is left out, as its distance of 0 would win. With a segment size of 0.5 the
        // gap must be under 5 * 0.5 = 2.5.
        var twin = Nodes.Where(node => node != end).MinBy(node => node.LocalPosition.Distance(end.LocalPosition));
        if (twin is null || twin.LocalPosition.Distance(end.LocalPosition) >= SplitGap * SegmentSize)
        {
            return false;
        }

        lastTo = twin.Id;
        next = ContinueAt(twin, $"isolated node found ( {twin.Id} )");
        return true;
    }

    private void FlipAlongTheLap()
    {
        if (FindStart() is not var (first, marker))
        {
            return;
        }

        if (Vector3.Dot(GetWorldDirection(EndOf(first) - StartOf(first)), marker.Forward) < 0)
        {
            Flip(first);
        }

        var current = first;
        // A walk that closes on some edge other than first would circle for ever, so 10 edges
        // allow 21 passes.
        for (int steps = 0; steps <= 2 * Edges.Count; steps++)
        {
            int lastTo = current.To;
            if (getNext(current, ref lastTo) is not { } next)
            {
                Log.Error($"not able to find next edge for edge {current}");
                return;
            }

            if (next == first)
            {
                return;
            }

            // Entered at node 7, an edge 4 ---> 7 runs against the race and is turned, while 7
            // ---> 4 stays.
            if (next.To == lastTo)
            {
                Flip(next);
            }

            current = next;
        }

        Log.Error("multiple looped");
    }
}
