/*
 * Splits triangle meshes in two along a plane given in world space. The Slice overloads use
 * Prepare to bring the plane into the mesh's space, then Cut sends each triangle through
 * Cut_this_Face into two Mesh_Makers. Triangles that straddle the plane get new corners from
 * Crossing, and AddPart restores their facing. Results and errors are kept in a MeshCutThreadData
 * per mesh, which is what lets several cuts run in parallel.
 */
using System.Diagnostics;

namespace Lumarra;

/// <summary>Cuts meshes along a plane, without closing the cut. The left piece is what lies strictly behind the plane.</summary>
public static class MeshCut
{
    public static bool Slice(MeshRenderer filter, Vector3 slicePos, Vector3 sliceNormal, out ThreadMesh left, out ThreadMesh right) =>
        Slice(filter.toThread(), slicePos, sliceNormal, out left, out right);

    /// <summary>A cut that fails returns false, and leaves the whole mesh as the left piece.</summary>
    public static bool Slice(ThreadMesh tm, Vector3 slicePos, Vector3 sliceNormal, out ThreadMesh left, out ThreadMesh right)
    {
        var pieces = Cut(Prepare(tm, slicePos, sliceNormal));
        (left, right) = pieces is null ? (tm, new Mesh_Maker(tm).GetMesh()) : (pieces[0], pieces[1]);
        return pieces is not null;
    }

    public static void Slice(List<MeshRenderer> filters, Vector3 slicePos, Vector3 sliceNormal, List<ThreadMesh> left, List<ThreadMesh> right) =>
        Slice(filters.ConvertAll(ThreadMeshUtil.toThread), slicePos, sliceNormal, left, right);

    /// <summary>Cuts on worker threads and waits for them. A cut that fails adds no pieces.</summary>
    public static void Slice(List<ThreadMesh> meshes, Vector3 slicePos, Vector3 sliceNormal, List<ThreadMesh> left, List<ThreadMesh> right)
    {
        // Prepare reads scene transforms, so it runs here on the calling thread; the workers get
        // only plain data.
        var cuts = meshes.ConvertAll(mesh => Prepare(mesh, slicePos, sliceNormal));
        Parallel.ForEach(cuts, cut => Cut(cut));
        // Cut sets both pieces or neither, so left and right gain the same number of entries, in
        // the order of the meshes.
        left.AddRange(cuts.Select(cut => cut.left).OfType<ThreadMesh>());
        right.AddRange(cuts.Select(cut => cut.right).OfType<ThreadMesh>());
    }

    /// <summary>The left and right pieces, or null if the mesh is malformed.</summary>
    public static ThreadMesh[]? Cut(MeshCutThreadData data)
    {
        long start = Stopwatch.GetTimestamp();
        var mesh = data.inputMesh;
        var (left, right) = (new Mesh_Maker(mesh), new Mesh_Maker(mesh));
        try
        {
            for (int subMesh = 0; subMesh < mesh.subMeshes.Length; subMesh++)
            {
                var indices = mesh.subMeshes[subMesh].indices;
                for (int i = 0; i < indices.Count; i += 3)
                {
                    // A vertex index out of range, or an index count that is not a multiple of 3,
                    // throws here and ends the cut.
                    Cut_this_Face([mesh[indices[i]], mesh[indices[i + 1]], mesh[indices[i + 2]]], subMesh, left, right, data.cutPlane);
                }
            }
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Exception(data.e = exception);
            return null;
        }

        data.timeTaken = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
        return [data.left = left.GetMesh(), data.right = right.GetMesh()];
    }

    /// <summary>Gives a triangle to the side that it lies on, or its parts to both.</summary>
    public static void Cut_this_Face(ReadOnlySpan<CutVertex> corners, int subMesh, Mesh_Maker left, Mesh_Maker right, Plane plane)
    {
        Span<CutVertex> behind = stackalloc CutVertex[3];
        Span<CutVertex> ahead = stackalloc CutVertex[3];
        int behindCount = 0;
        int aheadCount = 0;
        foreach (var corner in corners)
        {
            (Plane.DotCoordinate(plane, corner.Position) > 0 ? ref behind[behindCount++] : ref ahead[aheadCount++]) = corner;
        }

        // A triangle wholly on one side is passed on unchanged, with its winding intact. Corners
        // exactly on the plane count as ahead.
        if (behindCount == 0 || aheadCount == 0)
        {
            (aheadCount == 0 ? left : right).AddTriangle(corners, subMesh);
            return;
        }

        // One side holds a single corner, so its first and last are the same, and a and b fall on
        // the two edges that cross the plane.
        var a = Crossing(behind[0], ahead[0], plane);
        var b = Crossing(behind[behindCount - 1], ahead[aheadCount - 1], plane);
        // The side with two corners forms a quad, added as two triangles. On the side with one
        // corner the second part repeats that corner, and AddPart drops it.
        AddPart(left, [behind[0], a, b], subMesh);
        AddPart(left, [behind[0], behind[behindCount - 1], b], subMesh);
        AddPart(right, [ahead[0], a, b], subMesh);
        AddPart(right, [ahead[0], ahead[aheadCount - 1], b], subMesh);
    }

    public static void FlipFace(Span<CutVertex> corners) => corners.Reverse();

    private static MeshCutThreadData Prepare(ThreadMesh mesh, Vector3 slicePos, Vector3 sliceNormal)
    {
        var place = mesh.Source.Transform;
        // The normal is negated so that points behind the plane get a positive distance. Cutting
        // at the origin with normal up, an unrotated vertex at y = -2 measures +2 and goes left.
        var normal = place.DirectionToLocal(-sliceNormal).Normalized;
        return new MeshCutThreadData(mesh, new Plane(normal, -Vector3.Dot(normal, place.PointToLocal(slicePos))));
    }

    private static CutVertex Crossing(in CutVertex from, in CutVertex to, Plane plane)
    {
        float height = Plane.DotCoordinate(plane, from.Position);
        // Heights 3 and -1 give 3 / 4, so the cut lies three quarters of the way. The divisor
        // cannot be 0, since from is above 0 and to is not.
        return CutVertex.Between(from, to, height / (height - Plane.DotCoordinate(plane, to.Position)));
    }

    private static void AddPart(Mesh_Maker side, Span<CutVertex> corners, int subMesh)
    {
        var (first, second) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        if (first.IsNearZero || second.IsNearZero)
        {
            return;
        }

        // Sorting corners by side loses their winding, so the face is compared with its first
        // corner's normal, or with up when the mesh has none.
        if (Vector3.Dot(Vector3.Cross(first, second), side.HasNormals ? corners[0].Normal : Vector3.Up) < 0)
        {
            FlipFace(corners);
        }

        side.AddTriangle(corners, subMesh);
    }
}
