using Lumarra;

namespace ZV.Race;

// What a track's builder makes a wormhole with.
public sealed partial class Teleport
{
    /// <summary>The radius of the mouth's zone and of the effect's.</summary>
    public const float Radius = 100;

    private static readonly Vector3 TubeScale = new(130, 130, 2440);

    /// <summary>How far before the mouth the effect begins.</summary>
    public float length;

    /// <summary>Of the mouth and the exit from their nodes, in the road's frame.</summary>
    public Vector3 Offset;
    public Template? WormHoleInteriorPrefab;

    // Its own track's, where there are several, as when the developers' scene sets show all the courses together.
    private Graph graph => field = field.Live ?? Entity.GetInParents<Graph>() ?? Find.First<Graph>()!;

    public void GenerateTeleport()
    {
        PlaceEnds(from, to);
        var zone = Entity.Child("fov", Vector3.Back * length);
        zone.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        zone.Add(new TeleportEffect { Effect1 = Tube(zone, Vector3.Zero), Effect2 = Tube(Exit.Entity, Vector3.Back * Radius) });
    }

    /// <summary>A bare jump, from the start of the last edge to the end of the next.</summary>
    public void GenerateInstantTeleport() => PlaceEnds(EdgeAt(from).From, EdgeAt(to).To);

    /// <summary>Lengthens both loose ends with a straight edge, and moves the wormhole's nodes to the new ends.</summary>
    public void Extend()
    {
        var (inward, outward) =
            (graph.Edges.First(edge => edge.To == from).localRot2, graph.Edges.First(edge => edge.From == to).localRot1);
        var (last, first) = (graph.Nodes[from], graph.Nodes[to]);
        float reach = graph.GetLocalSize(length);
        var mouth = graph.AddPoint(last.LocalPosition + inward * Vector3.Forward * reach);
        var exit = graph.AddPoint(first.LocalPosition + outward * Vector3.Back * 2 * reach);
        var (into, outOf) = (graph.AddEdge(last, mouth)!, graph.AddEdge(exit, first)!);
        (into.localRot1, into.localRot2, outOf.localRot1, outOf.localRot2) = (inward, inward, outward, outward);
        (from, to) = (into.To, outOf.From);
        graph.Init();
    }

    public void PrintDistances()
    {
        if (FindGround(Transform, out var first))
        {
            Log.Info($"distance 1 : {first.Distance}");
        }

        if (FindGround(Exit, out var second))
        {
            Log.Info($"distance 2 : {second.Distance}");
        }
    }

    private static bool FindGround(Transform end, out CastHit hit) => Physics.CastRay(new Ray(end.Position, -end.Up), out hit, Radius);

    private GraphEdge EdgeAt(int node) => graph.Edges.First(edge => edge.From == node || edge.To == node);

    private void PlaceEnds(int mouthNode, int exitNode)
    {
        Utils.ClearChildren(Transform);
        var (inward, outward) = (EdgeAt(from), EdgeAt(to));
        PlaceEnd(Transform, mouthNode, inward.localRot2, -graph.GetWorldSize(inward.Width2));
        Exit = Entity.Child("Exit").Transform;
        PlaceEnd(Exit, exitNode, outward.localRot1, graph.GetWorldSize(outward.Width1));

        var zone = GetOrAdd<SphereCollider>();
        (zone.Radius, zone.IsTrigger) = (Radius, true);
        if (FindGround(Transform, out var belowMouth) && FindGround(Exit, out var belowExit))
        {
            Exit.Position = belowExit.Point + belowExit.Normal * belowMouth.Distance;
        }
    }

    private void PlaceEnd(Transform end, int node, Quaternion frame, float ahead)
    {
        var rotation = graph.GetWorldRotation(frame);
        end.SetPose(graph.GetWorldPos(graph.Nodes[node]) + rotation * (Offset + Vector3.Forward * ahead), rotation);
    }

    private ClipPlayer? Tube(Entity parent, Vector3 position)
    {
        if (WormHoleInteriorPrefab?.Spawn(parent) is not { } tube)
        {
            return null;
        }

        (tube.Name, tube.Transform.LocalPosition, tube.Transform.LocalScale) = (WormHoleInteriorPrefab.Name, position, TubeScale);
        return tube.Require<ClipPlayer>();
    }
}
