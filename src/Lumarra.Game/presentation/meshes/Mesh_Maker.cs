namespace Lumarra;

/// <summary>Collects triangles into a new mesh with the same kinds of data as a source. No vertex is shared.</summary>
public sealed class Mesh_Maker(ThreadMesh source)
{
    private readonly ThreadMesh made = new()
    {
        orginal = source.orginal,
        subMeshes = Array.ConvertAll(source.subMeshes, _ => new ThreadSubMesh()),
    };

    public bool HasNormals => source.normals.Count > 0;

    public void AddTriangle(ReadOnlySpan<CutVertex> corners, int subMesh)
    {
        foreach (var corner in corners)
        {
            made.subMeshes[subMesh].indices.Add(made.vertices.Count);
            made.vertices.Add(corner.Position);
            AddIfUsed(source.normals, made.normals, corner.Normal);
            AddIfUsed(source.uvs, made.uvs, corner.Uv);
            AddIfUsed(source.uvs2, made.uvs2, corner.Uv2);
            AddIfUsed(source.tangents, made.tangents, corner.Tangent);
            AddIfUsed(source.colors, made.colors, corner.Color);
            AddIfUsed(source.finishes, made.finishes, corner.Finish);
        }
    }

    /// <summary>The piece. Tangents without a normal for each are dropped, as a mesh cannot take them.</summary>
    public ThreadMesh GetMesh()
    {
        if (made.tangents.Count > 0 && made.tangents.Count != made.normals.Count)
        {
            Log.Error("tangent normal are not same " + made.tangents.Count + " / " + made.normals.Count);
            made.tangents = [];
        }

        return made;
    }

    private static void AddIfUsed<T>(List<T> original, List<T> copy, T value)
    {
        if (original.Count > 0)
        {
            copy.Add(value);
        }
    }
}
