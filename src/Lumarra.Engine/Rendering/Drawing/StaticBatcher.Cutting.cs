using System.Runtime.InteropServices;

namespace Lumarra.Engine;

internal static partial class StaticBatcher
{
    private const float CellSize = 32;

    /// <summary>Shapes are sorted by size into ranks. Each is this much smaller than the one before, and the first has no limit.</summary>
    private const float RankRatio = 1.6f;

    private const int Ranks = 8;
    private const float LargestRankedShape = 3.2f;

    /// <summary>
    /// One sub-mesh of one renderer on its way into a geometry. Each step reads only the mesh and its own room in the geometry, so
    /// that the cuts of a scene can take each step side by side, and <see cref="TakeRoom"/>, in between, is taken in turn. One
    /// that was cut out ahead only copies that cutting.
    /// </summary>
    private sealed class MeshCut(
        MeshRenderer? owner, bool isCoarse, Geometry geometry, Mesh mesh, int subMesh, Matrix4x4 toWorld, bool byCell, Cutting? ahead = null)
    {
        // The mesh's vertex for each that the sub-mesh uses, in the order of first use, and each triangle's corners among those.
        private int[] sources = [];
        private int[] indices = [];
        private int firstVertex;
        private int firstIndex;

        public MeshRenderer? Owner => owner;

        public bool IsCoarse => isCoarse;

        public Geometry Geometry => geometry;

        public int SubMesh => subMesh;

        public Matrix4x4 ToWorld => toWorld;

        /// <summary>Where each of the mesh's vertices lies in the geometry, or -1 for one that the sub-mesh leaves out.</summary>
        public int[] Placed { get; private set; } = [];

        public StaticPiece[] Pieces { get; private set; } = [];

        /// <summary>Numbers the vertices that the indices use, and gives indices into those.</summary>
        public void Place()
        {
            if (ahead is not null)
            {
                return;
            }

            var triangles = mesh.SubMeshes[subMesh];
            var numbers = new int[mesh.VertexCount];
            Array.Fill(numbers, -1);
            var used = new int[Math.Min(mesh.VertexCount, triangles.Length)];
            var count = 0;
            indices = new int[triangles.Length];
            for (var i = 0; i < triangles.Length; i++)
            {
                if (numbers[triangles[i]] < 0)
                {
                    numbers[triangles[i]] = count;
                    used[count++] = triangles[i];
                }

                indices[i] = numbers[triangles[i]];
            }

            // A mirror turns faces inside out, and running through every triangle backwards turns them back.
            if (toWorld.GetDeterminant() < 0)
            {
                Array.Reverse(indices);
            }

            (sources, Placed) = (count == used.Length ? used : used[..count], numbers);
        }

        public int VertexCount => ahead?.Geometry.Vertices.Length ?? sources.Length;

        public int IndexCount => ahead?.Geometry.Indices.Length ?? indices.Length;

        public void TakeRoom() => (firstVertex, firstIndex) = geometry.Extend(VertexCount, IndexCount);

        /// <summary>Writes the vertices, placed in the world, and the triangles, sorted into pieces, into the room taken.</summary>
        public void Fill()
        {
            if (ahead is not null)
            {
                Copy(ahead);
                return;
            }

            Matrix4x4.Invert(toWorld, out var toLocal);
            var normalToWorld = Matrix4x4.Transpose(toLocal);
            var vertices = geometry.WrittenVertices.Slice(firstVertex, sources.Length);
            for (var i = 0; i < sources.Length; i++)
            {
                ref var vertex = ref vertices[i];
                vertex = mesh.VertexAt(sources[i]);
                vertex.Position = Vector3.Transform(vertex.Position, toWorld);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToWorld).Normalized;
            }

            var groups = SortIntoGroups(vertices, indices, byCell);
            var written = geometry.WrittenIndices.Slice(firstIndex, indices.Length);
            for (var i = 0; i < indices.Length; i++)
            {
                written[i] = indices[i] + firstVertex;
            }

            var pieces = new List<StaticPiece>();
            for (int start = 0, end = 1; end <= groups.Length; end++)
            {
                if (end == groups.Length || groups[end] != groups[start])
                {
                    var range = new GeometryRange(geometry, firstIndex + (start * 3), (end - start) * 3);
                    var bounds = BoundsOf(vertices, indices.AsSpan((start * 3)..(end * 3)));
                    pieces.Add(new StaticPiece(range, bounds, SizeOf(groups[start] & (Ranks - 1))));
                    start = end;
                }
            }

            for (var i = 0; i < Placed.Length; i++)
            {
                Placed[i] += Placed[i] < 0 ? 0 : firstVertex;
            }

            (Pieces, sources, indices) = ([.. pieces], [], []);
        }

        private void Copy(Cutting cut)
        {
            cut.Geometry.Vertices.CopyTo(geometry.WrittenVertices.Slice(firstVertex, VertexCount));
            var source = cut.Geometry.Indices;
            var written = geometry.WrittenIndices.Slice(firstIndex, IndexCount);
            for (var i = 0; i < source.Length; i++)
            {
                written[i] = source[i] + firstVertex;
            }

            Placed = Array.ConvertAll(cut.Placed, number => number < 0 ? -1 : number + firstVertex);
            Pieces = Array.ConvertAll(cut.Pieces, piece =>
                piece with { Range = new GeometryRange(geometry, firstIndex + piece.Range.First, piece.Range.Count) });
        }
    }

    /// <summary>
    /// Does what merging a sub-mesh at that place would do, into a geometry of its own, for merging to copy later. It reads the mesh
    /// and nothing else, so it may run on any thread.
    /// </summary>
    internal static Cutting CutOut(Mesh mesh, int subMesh, in Matrix4x4 toWorld)
    {
        var geometry = new Geometry();
        var cut = new MeshCut(null, false, geometry, mesh, subMesh, toWorld, IsLarge(mesh.Bounds.Transformed(toWorld)));
        cut.Place();

        // Sized at once, as it is kept until the merge.
        geometry.Reserve(cut.VertexCount, cut.IndexCount);
        cut.TakeRoom();
        cut.Fill();
        return new Cutting(geometry, cut.Pieces, cut.Placed);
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
