namespace Lumarra.Engine;

public sealed partial class Mesh
{
    private readonly Geometry geometry = new();
    private int packedVersion = -1;

    /// <summary>A square of side 1 in the x-y plane, seen from -z.</summary>
    public static Mesh Quad { get; } = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 2, 1, 3, 2, 0],
    };

    internal Vertex VertexAt(int i) => new(Positions[i], i < Uvs.Length ? Uvs[i] : default, i < Colors.Length ? Colors[i] : Pixel.White)
    {
        Normal = i < Normals.Length ? Normals[i] : Vector3.UnitY,
        Finish = i < Finishes.Length ? Finishes[i] : default,
    };

    /// <summary>Readies it for drawing now, while a scene loads, rather than in the frame that first shows it.</summary>
    public void Prepare()
    {
        if (SubMeshes.Length > 0)
        {
            Packed(0);
        }
    }

    /// <summary>Where a sub-mesh lies in the device's copy of this mesh, which is brought up to date first.</summary>
    internal GeometryRange Packed(int subMesh)
    {
        if (packedVersion != Version)
        {
            Pack();
        }

        var first = 0;
        for (var i = 0; i < subMesh; i++)
        {
            first += SubMeshes[i].Length;
        }

        return new GeometryRange(geometry, first, SubMeshes[subMesh].Length);
    }

    private void Pack()
    {
        packedVersion = Version;
        geometry.Clear();
        var vertices = geometry.AddVertices(VertexCount);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = VertexAt(i);
        }

        foreach (var indices in SubMeshes)
        {
            geometry.AddIndices(indices, 0);
        }
    }
}
