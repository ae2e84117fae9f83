using Lumarra;

namespace ZV.Race;

/// <summary>
/// A drawing aid for those who build the courses: it casts down onto the road from where it hangs, as a ship does, and marks the
/// edge that the cast found, the closest road point with the road's normal, and the hit scaled by its distance.
/// </summary>
public sealed class ShipTest : Component
{
    private const float NormalLength = 10;

    /// <summary>The course's graph; without one, the first in the scene.</summary>
    public Graph? graph;

    /// <summary>The index of the closest edge, or −1.</summary>
    public int edge = -1;

    public float t;
    public float distance;

    /// <summary>The curve parameters marked on the closest edge.</summary>
    public List<float> debugT = [0, 0.25f, 0.5f, 0.75f, 1];

    public float debygRadius = 1;
    public Color debugColor = Color.Yellow;
    public RoadHit hit;
    public Graph.EdgePoint closestPoint = new();

    /// <summary>The mark of each curve parameter, and then of the closest point: spheres of radius 1.</summary>
    public List<MeshRenderer> marks = [];

    /// <summary>Along the road's normal from the closest point, and along the hit's normal times its distance.</summary>
    public LineRenderer normalLine = null!;

    public LineRenderer hitLine = null!;

    protected override void OnStart() => graph = graph.Live ?? Find.First<Graph>();

    protected override void OnLateUpdate()
    {
        if (graph.Live is not { } road)
        {
            return;
        }

        if (!road.Raycast(Transform.Position, -Transform.Up, out hit, closestPoint))
        {
            Log.Error("Not able to find collision");
            edge = -1;
        }
        else
        {
            (edge, t, distance) = (closestPoint.edge is { } found ? road.Edges.IndexOf(found) : -1, closestPoint.t,
                Vector3.Distance(hit.Point, closestPoint.Position));
        }

        Draw(road);
    }

    private void Draw(Graph road)
    {
        bool shown = closestPoint.edge is not null;
        for (int i = 0; i < marks.Count; i++)
        {
            var mark = marks[i];
            mark.Entity.Active = shown && i <= debugT.Count;
            if (!mark.Entity.Active)
            {
                continue;
            }

            bool isClosest = i == debugT.Count;
            mark.Transform.Position = isClosest ? closestPoint.Position
                : road.GetWorldPos(road.GetCurvePoint(closestPoint.edge!, debugT[i]));
            mark.Transform.LocalScale = new Vector3(debygRadius);
            mark.Color = isClosest ? Color.Red : debugColor;
        }

        (normalLine.Entity.Active, hitLine.Entity.Active) = (shown, shown);
        if (shown)
        {
            normalLine.SetPoints(closestPoint.Position, closestPoint.Position + hit.Normal * NormalLength);
            hitLine.SetPoints(hit.Point, hit.Point + hit.Normal * hit.Distance * NormalLength);
        }
    }
}
