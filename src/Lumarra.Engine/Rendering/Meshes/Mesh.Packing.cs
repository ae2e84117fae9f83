namespace Lumarra.Engine;

public sealed partial class Mesh
{
    private readonly Geometry geometry = new();
    private int packedVersion = -1;

    // Once packed, the attributes that only drawing reads live in the packed geometry alone, which is what the device is given.
    // Asking for one of them unpacks them all again, and a mesh that was asked keeps them from then on: it is one that is read
    // or edited. Positions and triangles stay, for bounds, colliders and picking.
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private Color[] colors = [];
    private Finish[] finishes = [];
    private Lengths? dropped;
    private bool keepsAttributes;

    /// <summary>A square of side 1 in the x-y plane, seen from -z.</summary>
    public static Mesh Quad { get; } = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 2, 1, 3, 2, 0],
    };

    /// <summary>Whether the attributes that only drawing reads are held by the packed geometry alone.</summary>
    internal bool IsPackedOnly => dropped is not null;

    /// <summary>
    /// One vertex as the graphics device is given it. A reader that only reads should ask this way, which leaves the attributes
    /// where they are held, rather than the arrays, which brings them back.
    /// </summary>
    public Vertex VertexAt(int i)
    {
        if (dropped is not null)
        {
            return merged is null ? geometry.Vertices[i] : Restored(i);
        }

        return new(Positions[i], i < uvs.Length ? uvs[i] : default, i < colors.Length ? colors[i] : Pixel.White)
        {
            Normal = i < normals.Length ? normals[i] : Vector3.UnitY,
            Finish = i < finishes.Length ? finishes[i] : default,
        };
    }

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
        if (dropped is not null && merged is null)
        {
            // The packed copy alone holds the attributes, and a mesh that holds them nowhere else can have changed only its
            // places, in place, and its triangles: as one whose triangles are sorted by distance does every frame.
            var kept = geometry.Reuse();
            for (var i = 0; i < kept.Length; i++)
            {
                kept[i].Position = Positions[i];
            }
        }
        else
        {
            Unpack();
            geometry.Clear();
            var vertices = geometry.AddVertices(VertexCount);
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] = VertexAt(i);
            }
        }

        foreach (var indices in SubMeshes)
        {
            geometry.AddIndices(indices, 0);
        }

        Drop();
    }

    private void Drop()
    {
        var count = VertexCount;
        var lengths = new Lengths(normals.Length, uvs.Length, colors.Length, finishes.Length);
        if (!keepsAttributes && count > 0 && lengths.Fit(count))
        {
            (dropped, normals, uvs, colors, finishes) = (lengths, [], [], [], []);
        }
    }

    /// <summary>Unpacks the attributes for one who asks for them, who may read or edit them: this mesh keeps them from then on.</summary>
    private void TakeBack()
    {
        if (dropped is not null)
        {
            Unpack();
            keepsAttributes = true;
        }
    }

    private void Unpack()
    {
        if (dropped is not null)
        {
            (normals, uvs, colors, finishes) = CopiedAttributes();
            (dropped, merged) = (null, null);
        }
    }

    // Every attribute comes back as it was stored, an empty one empty; colours keep the bytes that were drawn.
    private (Vector3[] Normals, Vector2[] Uvs, Color[] Colors, Finish[] Finishes) CopiedAttributes()
    {
        if (dropped is not { } lengths)
        {
            return ([.. normals], [.. uvs], [.. colors], [.. finishes]);
        }

        var count = VertexCount;
        var copied = (Normals: new Vector3[lengths.Normals == 0 ? 0 : count], Uvs: new Vector2[lengths.Uvs == 0 ? 0 : count],
            Colors: new Color[lengths.Colors == 0 ? 0 : count], Finishes: new Finish[lengths.Finishes == 0 ? 0 : count]);
        for (var i = 0; i < count; i++)
        {
            var vertex = VertexAt(i);
            if (copied.Normals.Length > 0)
            {
                copied.Normals[i] = vertex.Normal;
            }

            if (copied.Uvs.Length > 0)
            {
                copied.Uvs[i] = vertex.Uv;
            }

            if (copied.Colors.Length > 0)
            {
                copied.Colors[i] = vertex.Color.ToColor();
            }

            if (copied.Finishes.Length > 0)
            {
                copied.Finishes[i] = vertex.Finish;
            }
        }

        return copied;
    }

    private readonly record struct Lengths(int Normals, int Uvs, int Colors, int Finishes)
    {
        /// <summary>Whether each is either empty or one for each vertex, as unpacking makes it again.</summary>
        public bool Fit(int vertices) => Fits(Normals, vertices) && Fits(Uvs, vertices) && Fits(Colors, vertices) && Fits(Finishes, vertices);

        private static bool Fits(int length, int vertices) => length == 0 || length == vertices;
    }
}
