using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumarra.Content;

/// <summary>
/// Builds one vertex-coloured mesh from shapes. A shape takes its paint, then its place in the current frame (see
/// <see cref="At(Vector3, Vector3, float)"/>), then its size. Upright shapes stand on their <c>foot</c>; angles are degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>In square metres: a shape whose triangles are smaller than this on average is an ornament.</summary>
    private const float OrnamentArea = 0.7f;

    private readonly List<Corner> vertices = [];
    private readonly List<int> indices = [];

    // A shape is drafted here in its own space, and then painted and moved into the mesh.
    private readonly List<(Vector3 Point, Vector3 Normal)> draft = [];
    private readonly List<int> draftIndices = [];
    private float draftArea;

    public int TriangleCount => indices.Count / 3;

    /// <summary>If set, shapes of tiny triangles go there instead, to make a mesh that is only drawn from nearby.</summary>
    public MeshBuilder? Ornaments { get; init; }

    /// <summary>
    /// If set, gets every shape too, and builds the round ones by its own <see cref="Coarseness"/>: the copy that is drawn from afar.
    /// What this builder hands to its ornaments goes to the coarse one's, so give it ornaments of its own and throw them away.
    /// </summary>
    public MeshBuilder? Coarse { get; init; }

    // The finer builder's choice for the shape that comes next, so that a shape with fewer, larger triangles is sorted alike.
    private bool? followsOrnament;
    private bool wasOrnament;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Coarse?.Clear();
    }

    // Plain builders of meshes that are done, by coarseness, whose room the next mesh takes instead of growing its own again. One
    // that grew past the room kept here is let go, so that each thread keeps at most about 1 MB a coarseness.
    private const int KeptCorners = 1 << 14;
    [ThreadStatic] private static MeshBuilder?[]? spares;

    /// <summary>A plain builder, which <see cref="GiveBack"/> keeps for the next one once its mesh is made.</summary>
    public static MeshBuilder Take(int coarseness)
    {
        spares ??= new MeshBuilder?[2];
        if (coarseness < spares.Length && spares[coarseness] is { } spare)
        {
            spares[coarseness] = null;
            return spare;
        }

        return new MeshBuilder { Coarseness = coarseness };
    }

    public void GiveBack()
    {
        if (Ornaments is null && Coarse is null && Coarseness < spares?.Length && vertices.Capacity <= KeptCorners &&
            indices.Capacity <= KeptCorners * 2)
        {
            Reset();
            spares[Coarseness] = this;
        }
    }

    /// <summary>Empties it, its ornaments and its coarse copy for another mesh, keeping the room that they have grown.</summary>
    public void Reset()
    {
        vertices.Clear();
        indices.Clear();
        draft.Clear();
        draftIndices.Clear();
        (draftArea, Frame, followsOrnament, wasOrnament) = (0, Matrix4x4.Identity, null, false);
        Ornaments?.Reset();
        Coarse?.Reset();
    }

    /// <summary>Adds a copy of another builder's shapes, which is much quicker than building them again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Add(MeshBuilder other)
    {
        Coarse?.Follow(this).Add(other);
        Matrix4x4 turn = NormalFrame();
        AddIndices(CollectionsMarshal.AsSpan(other.indices), Frame.GetDeterminant() < 0);
        foreach (ref readonly Corner vertex in CollectionsMarshal.AsSpan(other.vertices))
        {
            Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn));
            vertices.Add(vertex with { Point = Vector3.Transform(vertex.Point, Frame), Normal = normal });
        }
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh ToMesh(string name)
    {
        int count = vertices.Count;
        var mesh = new Mesh { Name = name, Positions = new Vector3[count], Normals = new Vector3[count], Triangles = [.. indices] };
        (mesh.Colors, mesh.Finishes) = (new Color[count], new Finish[count]);
        for (int i = 0; i < count; i++)
        {
            (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], mesh.Finishes[i]) = vertices[i];
        }
        return mesh;
    }

    private int Draft(Vector3 point, Vector3 normal)
    {
        draft.Add((point, normal));
        return draft.Count - 1;
    }

    /// <summary>Winds the triangle so that it faces the way its normals do, and drops it if it has no area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(int a, int b, int c)
    {
        Vector3 face = Vector3.Cross(draft[b].Point - draft[a].Point, draft[c].Point - draft[a].Point);
        if (face.LengthSquared() < 1e-16f)
        {
            return;
        }
        draftArea += face.Length() / 2;
        bool agrees = Vector3.Dot(face, draft[a].Normal + draft[b].Normal + draft[c].Normal) >= 0;
        draftIndices.Add(a);
        draftIndices.Add(agrees ? b : c);
        draftIndices.Add(agrees ? c : b);
    }

    /// <summary>Joins the last drafted points, which were drafted row by row.</summary>
    private void JoinGrid(int rows, int columns)
    {
        int first = draft.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                Join(corner, corner + 1, corner + columns + 1);
                Join(corner, corner + columns + 1, corner + columns);
            }
        }
    }

    private void DraftFan(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        int first = draft.Count;
        foreach (Vector3 corner in corners)
        {
            Draft(corner, normal);
        }
        for (int i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MeshBuilder Commit(in Paint paint, Vector3 offset = default, bool isRound = false)
    {
        float volume = Frame.GetDeterminant();
        float area = draftArea * MathF.Pow(MathF.Abs(volume), 2f / 3);
        wasOrnament = followsOrnament ?? (Ornaments is not null && area < OrnamentArea * draftIndices.Count / 3);
        followsOrnament = null;
        var target = wasOrnament && Ornaments is not null ? Ornaments : this;

        // A round shape is built again by the coarse builder with fewer sides; the coarse copy of any other is the same.
        if (Coarse is { } coarse && !isRound)
        {
            coarse.Follow(this);
            coarse.draft.AddRange(draft);
            coarse.draftIndices.AddRange(draftIndices);
            coarse.Commit(paint, offset);
        }
        if (paint.IsFaceted)
        {
            Facet();
        }
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach ((Vector3 point, _) in draft)
        {
            (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        }
        Matrix4x4 turn = NormalFrame();
        target.AddIndices(CollectionsMarshal.AsSpan(draftIndices), volume < 0);
        foreach ((Vector3 point, Vector3 normal) in draft)
        {
            target.vertices.Add(new Corner(
                Vector3.Transform(point + offset, Frame),
                Vector3.TransformNormal(normal, turn).Normalized,
                high > low ? Color.Blend(paint.Color, paint.Top, (point.Y - low) / (high - low)) : paint.Top,
                paint.Finish));
        }
        draft.Clear();
        draftIndices.Clear();
        draftArea = 0;
        return this;
    }

    /// <summary>Takes the finer builder's frame and its choice for the shape it has just committed.</summary>
    private MeshBuilder Follow(MeshBuilder finer)
    {
        (Frame, followsOrnament) = (finer.Frame, finer.wasOrnament);
        return this;
    }

    private void Facet()
    {
        int shared = draft.Count;
        for (int i = 0; i < draftIndices.Count; i += 3)
        {
            var (a, b, c) = (draft[draftIndices[i]].Point, draft[draftIndices[i + 1]].Point, draft[draftIndices[i + 2]].Point);
            Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            draftIndices[i] = Draft(a, normal) - shared;
            draftIndices[i + 1] = Draft(b, normal) - shared;
            draftIndices[i + 2] = Draft(c, normal) - shared;
        }
        draft.RemoveRange(0, shared);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddIndices(ReadOnlySpan<int> triangles, bool mirrored)
    {
        int first = vertices.Count;
        int second = mirrored ? 2 : 1;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            indices.Add(first + triangles[i]);
            indices.Add(first + triangles[i + second]);
            indices.Add(first + triangles[i + 3 - second]);
        }
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Normal, Color Color, Finish Finish);
}
