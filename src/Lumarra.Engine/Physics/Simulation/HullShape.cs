using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>The convex hull of some points. Unlike the library's, it needs no volume and works out no mass.</summary>
internal sealed class HullShape : RigidBodyShape
{
    private readonly JVector centre;
    private VertexSupportMap corners;

    public HullShape(JVector[] points)
    {
        var distinct = points.Distinct().ToArray();
        corners = new VertexSupportMap(distinct.AsSpan());
        centre = distinct.Aggregate((sum, point) => sum + point) * (1f / distinct.Length);
    }

    public override void SupportMap(in JVector direction, out JVector result) => corners.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = centre;
}
