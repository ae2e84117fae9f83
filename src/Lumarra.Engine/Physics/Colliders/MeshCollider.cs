using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>The triangles of a mesh, solid from the side that is drawn; or the convex hull of its vertices.</summary>
public sealed class MeshCollider : Collider
{
    private const float SmallestAreaSquared = 1e-11f;

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    /// <summary>Uses the hull, which has an inside: the right choice for triggers and for bodies.</summary>
    public bool IsConvex { get; set => Reshape(ref field, value); }

    /// <summary>Reads the mesh again, after its vertices have changed.</summary>
    public void Rebuild() => Invalidate();

    internal override void Build(in Placement placement, List<RigidBodyShape> shapes)
    {
        if (Mesh is null || Mesh.Positions.Length == 0)
        {
            return;
        }

        var vertices = new JVector[Mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = placement.Apply(Mesh.Positions[i]);
        }

        if (IsConvex)
        {
            shapes.Add(new PlacedShape(this, new HullShape(vertices), Vector3.Zero, Quaternion.Identity));
        }
        else
        {
            BuildTriangles(vertices, Mesh.Triangles, placement.IsMirrored, shapes);
        }
    }

    private void BuildTriangles(JVector[] vertices, ReadOnlySpan<int> indices, bool isMirrored, List<RigidBodyShape> shapes)
    {
        // Triangles without area have no normal. Dropping them here keeps the numbering of the rest known.
        var kept = new List<int>(indices.Length);
        var numbers = new List<int>(indices.Length / 3);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + (isMirrored ? 2 : 1)], c = indices[i + (isMirrored ? 1 : 2)];
            if (JVector.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]).LengthSquared() < SmallestAreaSquared)
            {
                continue;
            }

            kept.AddRange(a, b, c);
            numbers.Add(i / 3);
        }

        if (numbers.Count == 0)
        {
            return;
        }

        var triangles = new TriangleMesh(vertices, CollectionsMarshal.AsSpan(kept), ignoreDegenerated: false);
        for (int i = 0; i < numbers.Count; i++)
        {
            shapes.Add(new MeshTriangle(this, triangles, i, numbers[i]));
        }
    }
}
