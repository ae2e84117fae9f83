using Lumarra;

namespace ZV.Race;

/// <summary>A modelled piece of road that runs along its z axis, and each placed copy of it.</summary>
public sealed class GraphSegment : Component
{
    public float Length;
    public Vector3 Pivot;
    public MeshRenderer[] meshFilters = [];

    /// <summary>On a placed copy: the edge that it lies on, from the parameter <see cref="t"/>.</summary>
    public GraphEdge? edge;

    public float t;

    /// <summary>Brings all meshes into the piece's own space, centred across the road and starting at z = 0.</summary>
    public void Setup()
    {
        meshFilters = [.. GetAllInChildren<MeshRenderer>()];
        var placements = Array.ConvertAll(meshFilters, holder => holder.Transform.LocalToWorld * Transform.WorldToLocal);
        foreach (var (holder, placement) in meshFilters.Zip(placements))
        {
            Reshape(holder, vertex => Vector3.Transform(vertex, placement), normal => Vector3.TransformNormal(normal, placement).Normalized);
            if (holder.Entity != Entity)
            {
                (holder.Transform.LocalPosition, holder.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
                holder.Transform.LocalScale = Vector3.One;
            }
        }

        var box = Bounds.Around([.. meshFilters.SelectMany(holder => holder.Mesh?.Positions ?? [])]);
        shiftMesh(new Vector3(-box.Center.X, 0, -box.Min.Z));
        Length = box.Size.Z;
        box = Bounds.Around([.. meshFilters.SelectMany(holder => holder.Mesh?.Positions ?? [])]);
        Log.Info($" x : {box.Min.X} ---> {box.Max.X}");
        Log.Info($" y : {box.Min.Y} ---> {box.Max.Y}");
        Log.Info($" z : {box.Min.Z} ---> {box.Max.Z}");
    }

    public void FixPivot()
    {
        shiftMesh(-Pivot);
        Pivot = Vector3.Zero;
    }

    public void CalculateNormals() => Array.ForEach(meshFilters, holder => holder.Mesh?.ComputeNormals());

    /// <summary>Cuts the piece off at a share of its length.</summary>
    public void Slice(float share)
    {
        foreach (var holder in meshFilters)
        {
            MeshCut.Slice(holder, Transform.Position + Transform.Forward * share * Length, Transform.Forward, out var near, out _);
            holder.Mesh = near.ToEngineMesh();
        }
    }

    private static void Reshape(MeshRenderer holder, Converter<Vector3, Vector3> move, Converter<Vector3, Vector3> turn)
    {
        if (holder.Mesh?.Copy() is { } mesh)
        {
            (mesh.Positions, mesh.Normals) = (Array.ConvertAll(mesh.Positions, move), Array.ConvertAll(mesh.Normals, turn));
            holder.Mesh = mesh;
        }
    }

    private void shiftMesh(Vector3 shift)
    {
        Array.ForEach(meshFilters, holder => Reshape(holder, vertex => vertex + shift, normal => normal));
        Log.Info($"Mesh fixed : {shift}");
    }
}
