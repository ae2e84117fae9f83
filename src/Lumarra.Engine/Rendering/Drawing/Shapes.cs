using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>Finds the separate shapes that a mesh was built from: the sets of triangles that hang together by their corners.</summary>
internal sealed class Shapes
{
    private readonly int[] parents;
    private readonly (Vector3 Min, Vector3 Max)[] extents;

    public Shapes(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        parents = new int[vertices.Length];
        extents = new (Vector3, Vector3)[vertices.Length];

        // The faces of a box share places but no vertices.
        var firstAt = new Dictionary<Vector3, int>(vertices.Length / 2);
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = Vector3.Round(vertices[i].Position * 256);
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, place, out var known);
            parents[i] = first = known ? first : i;
            extents[i] = (vertices[i].Position, vertices[i].Position);
        }

        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Join(indices[i], indices[i + 1]);
            Join(indices[i], indices[i + 2]);
        }
    }

    /// <summary>The box round the shape to which a vertex belongs.</summary>
    public Bounds Around(int vertex)
    {
        var (min, max) = extents[RootOf(vertex)];
        return Bounds.FromMinMax(min, max);
    }

    private int RootOf(int vertex)
    {
        while (parents[vertex] != vertex)
        {
            vertex = parents[vertex] = parents[parents[vertex]];
        }

        return vertex;
    }

    private void Join(int a, int b)
    {
        (a, b) = (RootOf(a), RootOf(b));
        parents[b] = a;
        extents[a] = (Vector3.Min(extents[a].Min, extents[b].Min), Vector3.Max(extents[a].Max, extents[b].Max));
    }
}
