using System.Runtime.InteropServices;

namespace Lumarra.Engine;

internal static partial class StaticBatcher
{
    private const float CellSize = 32;

    /// <summary>Shapes are sorted by size into ranks. Each is this much smaller than the one before, and the first has no limit.</summary>
    private const float RankRatio = 1.6f;

    private const int Ranks = 8;
    private const float LargestRankedShape = 3.2f;

    /// <param name="placed">Where each of the mesh's vertices now lies in the geometry, or -1 for one that the sub-mesh leaves out.</param>
    private static StaticPiece[] Append(Geometry geometry, Mesh mesh, int subMesh, in Matrix4x4 toWorld, out int[] placed)
    {
        var first = geometry.Vertices.Length;
        var indices = Place(geometry, mesh, mesh.SubMeshes[subMesh], toWorld, out placed);
        var vertices = geometry.Vertices[first..];
        var groups = SortIntoGroups(vertices, indices, IsLarge(mesh.Bounds.Transformed(toWorld)));
        var pieces = new List<StaticPiece>();
        for (int start = 0, end = 1; end <= groups.Length; end++)
        {
            if (end == groups.Length || groups[end] != groups[start])
            {
                var run = indices.AsSpan((start * 3)..(end * 3));
                pieces.Add(new StaticPiece(geometry.AddIndices(run, first), BoundsOf(vertices, run), SizeOf(groups[start] & (Ranks - 1))));
                start = end;
            }
        }

        return [.. pieces];
    }

    /// <summary>
    /// Does what merging a sub-mesh at that place would do, into a geometry of its own, for merging to copy later. It reads the mesh
    /// and nothing else, so it may run on any thread.
    /// </summary>
    internal static Cutting CutOut(Mesh mesh, int subMesh, in Matrix4x4 toWorld)
    {
        // Sized at once, as it is kept until the merge.
        var geometry = new Geometry(Math.Min(mesh.VertexCount, mesh.SubMeshes[subMesh].Length));
        var pieces = Append(geometry, mesh, subMesh, toWorld, out var placed);
        return new Cutting(geometry, pieces, placed);
    }

    /// <summary>Copies what was cut out ahead, as <see cref="Append(Geometry, Mesh, int, in Matrix4x4, out int[])"/> would have made it.</summary>
    private static StaticPiece[] Append(Geometry geometry, Cutting cut, out int[] placed)
    {
        var (first, firstIndex) = (geometry.Vertices.Length, geometry.Indices.Length);
        cut.Geometry.Vertices.CopyTo(geometry.AddVertices(cut.Geometry.Vertices.Length));
        geometry.AddIndices(cut.Geometry.Indices, first);
        placed = Array.ConvertAll(cut.Placed, number => number < 0 ? -1 : number + first);
        return Array.ConvertAll(cut.Pieces, piece =>
            piece with { Range = new GeometryRange(geometry, firstIndex + piece.Range.First, piece.Range.Count) });
    }

    /// <summary>Appends the vertices that the indices use, and gives indices into those.</summary>
    private static int[] Place(Geometry geometry, Mesh mesh, int[] indices, in Matrix4x4 toWorld, out int[] numbers)
    {
        Matrix4x4.Invert(toWorld, out var toLocal);
        var normalToWorld = Matrix4x4.Transpose(toLocal);
        var first = geometry.Vertices.Length;
        numbers = new int[mesh.VertexCount];
        Array.Fill(numbers, -1);
        var placed = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            if (numbers[indices[i]] < 0)
            {
                numbers[indices[i]] = geometry.Vertices.Length;
                ref var vertex = ref geometry.AddVertices(1)[0];
                vertex = mesh.VertexAt(indices[i]);
                vertex.Position = Vector3.Transform(vertex.Position, toWorld);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToWorld).Normalized;
            }

            placed[i] = numbers[indices[i]] - first;
        }

        // A mirror turns faces inside out, and running through every triangle backwards turns them back.
        if (toWorld.GetDeterminant() < 0)
        {
            Array.Reverse(placed);
        }

        return placed;
    }

    /// <summary>Orders the triangles by cell and rank, and gives that pair for each. Within a group they keep their order.</summary>
    private static int[] SortIntoGroups(ReadOnlySpan<Vertex> vertices, Span<int> indices, bool byCell)
    {
        var shapes = new Shapes(vertices, indices);
        var triangles = MemoryMarshal.Cast<int, Triangle>(indices);
        var keys = new long[triangles.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var (a, b, c) = triangles[i];
            var shape = shapes.Around(a);
            var place = IsLarge(shape) ? (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3 : shape.Center;
            keys[i] = ((long)(((byCell ? CellOf(place) : 0) * Ranks) + RankOf(shape.Size)) << 32) | (uint)i;
        }

        keys.AsSpan().Sort(triangles);
        return Array.ConvertAll(keys, key => (int)(key >> 32));
    }

    // A shape counts by the largest face of its box, so that a thin pole is as small as it looks.
    private static int RankOf(Vector3 size)
    {
        var across = MathF.Sqrt(MathF.Max(size.X * size.Z, size.Y * MathF.Max(size.X, size.Z)));
        var rank = 0;
        for (var limit = LargestRankedShape; rank < Ranks - 1 && across <= limit; limit /= RankRatio)
        {
            rank++;
        }

        return rank;
    }

    private static float SizeOf(int rank) => rank == 0 ? float.PositiveInfinity : LargestRankedShape / MathF.Pow(RankRatio, rank - 1);

    private static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in indices)
        {
            min = Vector3.Min(min, vertices[index].Position);
            max = Vector3.Max(max, vertices[index].Position);
        }

        return Bounds.FromMinMax(min, max);
    }

    private static bool IsLarge(Bounds box) => box.Size.Length() > CellSize * 1.5f;

    private static int CellOf(Vector3 point) => ((int)MathF.Floor(point.Z / CellSize) * 4096) + (int)MathF.Floor(point.X / CellSize);

    private readonly record struct Triangle(int A, int B, int C);

    /// <summary>A sub-mesh merged into a geometry of its own, with where each of the mesh's vertices lies there.</summary>
    internal sealed record Cutting(Geometry Geometry, StaticPiece[] Pieces, int[] Placed);
}
