/*
 * Evaluates an edge's curve and measures along it. PointAt and TangentAt do the evaluating for the
 * other queries, with t running from 0 at the edge's start to 1 at its end. Distances become steps
 * of t through edge.Length, which has to be up to date.
 */
namespace ZV.Race;

public sealed partial class Graph
{
    private const int LengthChords = 100;

    public Vector3 GetCurvePoint(GraphEdge edge, float t) => PointAt(edge, Maths.Clamp01(t));

    public Vector3 GetCurveTangent(GraphEdge edge, float t) => TangentAt(edge, Maths.Clamp01(t));

    /// <summary>Fills a point in graph space. Beyond 0..1 the curve runs on past its ends.</summary>
    public void GetCurvePointTransform(GraphEdge edge, float t, EdgePoint point)
    {
        point.Position = PointAt(edge, t);
        // Heading follows the curve, while the bank blends from one end frame to the other.
        point.Rotation = Quaternion.Look(TangentAt(edge, t), Quaternion.BlendLinear(edge.localRot1, edge.localRot2, t) * Vector3.Up);
        // Widths of 10 and 20 give 12.5 at a t of 0.25.
        point.Width = edge.Width1 + (edge.Width2 - edge.Width1) * t;
        (point.edge, point.t) = (edge, t);
    }

    public float GetLength(GraphEdge edge, float startT, float endT)
    {
        float length = 0;
        var previous = GetCurvePoint(edge, startT);
        // Adds up straight chords, so a bend measures slightly short; an empty or reversed range
        // gives 0.
        for (int chord = 1; startT < endT && chord <= LengthChords; chord++)
        {
            var next = GetCurvePoint(edge, Maths.Blend(startT, endT, (float)chord / LengthChords));
            length += Vector3.Distance(previous, next);
            previous = next;
        }

        return length;
    }

    public float GetT(GraphEdge edge, float t, float worldDistance) => GetLocalT(edge, t, GetLocalSize(worldDistance));

    /// <summary>
    /// Treats t as even along the curve: 50 on an edge of 200 adds 0.25, and the result may pass 1.
    /// </summary>
    public float GetLocalT(GraphEdge edge, float t, float localDistance) => t + localDistance / edge.Length;

    private Vector3 PointAt(GraphEdge edge, float t) => Util.GetCurvePoint(StartOf(edge), edge.Control1, edge.Control2, EndOf(edge), t);

    private Vector3 TangentAt(GraphEdge edge, float t) => Util.GetCurveTangent(StartOf(edge), edge.Control1, edge.Control2, EndOf(edge), t);

    /// <summary>A point of the road. Each query says whether it fills it in graph space or in the world.</summary>
    public sealed class EdgePoint
    {
        public Vector3 Position;
        public Quaternion Rotation = Quaternion.Identity;
        public float Width;
        public GraphEdge? edge;
        public float t;
        public float distance;

        public Vector3 Transform(Vector3 edgePos) => Position + Rotation * edgePos;
    }
}
