/*
 * Turns the frames at the ends of edges so that their up matches the ground's normal. AlighToRoad
 * visits the edges, alighToRoad an edge's two ends, and alignControl probes for a collider. An end
 * with none in reach keeps its frame and is logged.
 */
namespace ZV.Race;

// Banks a track to match scenery that is already there.
public sealed partial class Graph
{
    /// <summary>
    /// Tried in order, so ground found by the downward ray wins over walls.
    /// </summary>
    private static readonly Vector3[] ProbeDirections = [Vector3.Down, Vector3.Up, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];

    public void AlighToRoad() => Edges.ForEach(edge => alighToRoad(edge, 30));

    public void alighToRoad(GraphEdge edge, float distance)
    {
        Align(edge.From, ref edge.localRot1, Vector3.Forward);
        Align(edge.To, ref edge.localRot2, Vector3.Back);

        void Align(int node, ref Quaternion frame, Vector3 inward)
        {
            if (!alignControl(GetWorldPos(Nodes[node]) + GetWorldRotation(frame) * inward, ref frame, distance))
            {
                Log.Error($"Align road : Unable to find point for edge {Edges.IndexOf(edge)} ({edge.From}->{edge.To}), at node {node} be sure there is collider");
            }
        }
    }

    public bool alignControl(Vector3 from, ref Quaternion localRot, float distance)
    {
        foreach (var direction in ProbeDirections)
        {
            // Starts short of the point and runs through it: a distance of 30 covers from 31
            // before to 29 past.
            if (Physics.CastRay(new Ray(from - direction * (distance + 1), direction), out var hit, 2 * distance))
            {
                localRot = GetLocalRotation(Quaternion.Look(GetWorldRotation(localRot) * Vector3.Forward, hit.Normal));
                return true;
            }
        }

        return false;
    }
}
