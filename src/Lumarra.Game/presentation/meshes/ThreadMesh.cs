/*
 * Holds mesh data in plain lists, so that it can be cut or rebuilt away from the engine's Mesh and
 * then turned back into one. Init copies the data in, the indexer gathers one vertex for cutting,
 * and the ToEngineMesh methods copy it out. The overload with materials and centre, and
 * ToGameObject, also need the renderer the data came from, which Source supplies or throws.
 */
namespace Lumarra;

/// <summary>A plain copy of a mesh, which any thread may work on. A list is empty when the mesh lacks that data.</summary>
public sealed class ThreadMesh
{
    public MeshRenderer? orginal;
    public List<Vector3> vertices = [];
    public List<Vector3> normals = [];
    public List<Vector2> uvs = [];
    public List<Vector2> uvs2 = [];
    public List<Vector4> tangents = [];
    public List<Color> colors = [];
    public List<Finish> finishes = [];
    public ThreadSubMesh[] subMeshes = [];
    public bool hasUv2;

    public ThreadMesh() { }

    public ThreadMesh(MeshRenderer filter)
    {
        orginal = filter;
        Init(filter.Mesh ?? new Mesh());
    }

    /// <summary>
    /// Only the position is required: a bad index throws, which MeshCut catches, while other data
    /// that is missing becomes its default.
    /// </summary>
    public CutVertex this[int index] => new(
        vertices[index],
        normals.ElementAtOrDefault(index),
        uvs.ElementAtOrDefault(index),
        uvs2.ElementAtOrDefault(index),
        tangents.ElementAtOrDefault(index),
        colors.ElementAtOrDefault(index),
        finishes.ElementAtOrDefault(index));

    public void Init(Mesh mesh)
    {
        subMeshes = Array.ConvertAll(mesh.SubMeshes, triangles => new ThreadSubMesh { indices = [.. triangles] });
        (vertices, normals, uvs) = ([.. mesh.Positions], [.. mesh.Normals], [.. mesh.Uvs]);
        (colors, finishes) = ([.. mesh.Colors], [.. mesh.Finishes]);
        hasUv2 = mesh.SecondUvs.Length > 0;
        // Without second UVs the first set stands in, and hasUv2 remembers that it is a
        // substitute.
        uvs2 = [.. hasUv2 ? mesh.SecondUvs : mesh.Uvs];
        // Tangents are kept only when they match the normals in number; otherwise they are dropped
        // and the error below is logged.
        tangents = mesh.Tangents.Length == mesh.Normals.Length ? [.. mesh.Tangents] : [];
        if (tangents.Count != mesh.Tangents.Length)
        {
            Log.Error("=============== normals and tangents are different =================");
        }
    }

    public Mesh ToEngineMesh() => new()
    {
        Positions = [.. vertices],
        Normals = [.. normals],
        Uvs = [.. uvs],
        SecondUvs = hasUv2 ? [.. uvs2] : [],
        Tangents = tangents.Count > 1 ? [.. tangents] : [],
        Colors = [.. colors],
        Finishes = [.. finishes],
        SubMeshes = Array.ConvertAll(subMeshes, subMesh => subMesh.indices.ToArray()),
    };

    /// <summary>Centres this copy on the mean of its vertices, and drops empty sub-meshes together with their materials.</summary>
    public Mesh ToEngineMesh(out Material[] mats, out Vector3 center)
    {
        var materials = Source.Materials;
        // Slots and sub-meshes are matched by index further down, so their counts must agree. This
        // is checked before the vertices are touched.
        if (materials.Length != subMeshes.Length)
        {
            throw new InvalidOperationException($"Mesh count is {subMeshes.Length} but mat count is {materials.Length}");
        }

        // The divisor is at least 1, so a mesh without vertices gets a centre of zero.
        var mean = center = vertices.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(vertices.Count, 1);
        // Shifts this copy itself, so a second call would report a centre near zero; the caller
        // needs the first one to place the object.
        vertices = vertices.ConvertAll(vertex => vertex - mean);
        var mesh = ToEngineMesh();
        // Has to come before empty sub-meshes are removed, while slot numbers still match. With
        // sub-mesh 1 of 3 empty, materials 0 and 2 remain.
        mats = [.. materials.Where((_, slot) => mesh.SubMeshes[slot].Length > 0)];
        mesh.SubMeshes = Array.FindAll(mesh.SubMeshes, triangles => triangles.Length > 0);
        mesh.SecondUvs = [.. uvs2];
        return mesh;
    }

    /// <summary>A new object that shows this piece where it lay in the source.</summary>
    public Entity ToGameObject() => new GameObjectData(Source.Entity, this, null).toGameObject();

    internal MeshRenderer Source => orginal.Live ?? throw new InvalidOperationException("The mesh was not copied from an object");
}
