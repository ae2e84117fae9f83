namespace Lumarra.Engine;

/// <summary>
/// Triangles with per-vertex data. A front face runs clockwise. Every array but <see cref="Positions"/> may be left empty.
/// Assigning an array marks the mesh as changed; after editing one in place, call <see cref="Changed"/>. Once readied for drawing or
/// merged into static scenery, normals, coordinates, colours and finishes are held only in the copy made for the device, until one
/// of them is asked for.
/// </summary>
public sealed partial class Mesh : Asset
{
    private int boundsVersion = -1;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public Vector3[] Positions { get; set => Store(ref field, value); } = [];

    public Vector3[] Normals
    {
        get
        {
            TakeBack();
            return normals;
        }

        set => Store(ref normals, value);
    }

    /// <summary>Texture coordinates; (0, 0) is a texture's lower left corner.</summary>
    public Vector2[] Uvs
    {
        get
        {
            TakeBack();
            return uvs;
        }

        set => Store(ref uvs, value);
    }

    /// <summary>A second set of coordinates for the game's own use; no shading reads it.</summary>
    public Vector2[] SecondUvs { get; set; } = [];

    /// <summary>Surface directions for the game's own use; no shading reads them.</summary>
    public Vector4[] Tangents { get; set; } = [];

    /// <summary>Multiplied with the material's colour. Alpha is opacity, for materials that blend.</summary>
    public Color[] Colors
    {
        get
        {
            TakeBack();
            return colors;
        }

        set => Store(ref colors, value);
    }

    /// <summary>Glow, gloss and tinting per vertex, so that one material serves a whole model.</summary>
    public Finish[] Finishes
    {
        get
        {
            TakeBack();
            return finishes;
        }

        set => Store(ref finishes, value);
    }

    public BoneWeights[] BoneWeights { get; set => Store(ref field, value); } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set => Store(ref field, value); } = [];

    /// <summary>One list of triangle indices for each material slot.</summary>
    public int[][] SubMeshes { get; set => Store(ref field, value); } = [];

    /// <summary>The triangle indices of all sub-meshes in order. Assigning leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public int VertexCount => Positions.Length;

    /// <summary>The box round all positions.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                field = Bounds.Around(Positions);
                boundsVersion = Version;
            }

            return field;
        }
    }

    /// <summary>Announces that an array was edited in place.</summary>
    public void Changed() => Version++;

    public void Clear()
    {
        Positions = Normals = [];
        Uvs = SecondUvs = [];
        Tangents = [];
        Colors = [];
        Finishes = [];
        BoneWeights = [];
        BindPoses = [];
        SubMeshes = [];
    }

    /// <summary>A mesh with the same content that shares no array with this one, which keeps its attributes where they are.</summary>
    public Mesh Copy()
    {
        var (copiedNormals, copiedUvs, copiedColors, copiedFinishes) = CopiedAttributes();
        return new()
        {
            Name = Name,
            Positions = [.. Positions],
            Normals = copiedNormals,
            Uvs = copiedUvs,
            SecondUvs = [.. SecondUvs],
            Tangents = [.. Tangents],
            Colors = copiedColors,
            Finishes = copiedFinishes,
            BoneWeights = [.. BoneWeights],
            BindPoses = [.. BindPoses],
            SubMeshes = [.. SubMeshes.Select(indices => indices.ToArray())],
        };
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that use it.</summary>
    public void ComputeNormals()
    {
        var normals = Normals.Length == VertexCount ? Normals : new Vector3[VertexCount];
        Array.Clear(normals);
        foreach (var indices in SubMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        foreach (ref var normal in normals.AsSpan())
        {
            normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        }

        Normals = normals;
    }

    private void Store<T>(ref T[] slot, T[] value)
    {
        TakeBack();
        slot = value;
        Version++;
    }
}
