namespace Lumarra.Tests;

/// <summary>A body with an arm that hangs on it, drawn either part by part or as one posed mesh.</summary>
internal sealed class PosedFigure
{
    public static readonly Mesh Body = Mesh.Build("Body", m => m.RoundedBox(Color.White, default, new Vector3(1, 1.4f, 0.6f), 0.2f, 3));
    public static readonly Mesh Arm = Mesh.Build("Arm", m => m.Capsule(Color.Red, default, Vector3.Down * 0.6f, 0.12f, 10));
    public static readonly Mesh CoarseArm = Mesh.Build("Arm", m => m.Capsule(Color.Red, default, Vector3.Down * 0.6f, 0.12f, 4));

    /// <summary>The body and the arm, then their coarse copies.</summary>
    public static readonly Mesh Both = Merge(Body, Arm, Body, CoarseArm);

    public PosedFigure(Vector3 at, Material material)
    {
        Root = new Entity("Figure");
        Root.Transform.Position = at;
        var arm = Root.Child("Arm", new Vector3(0.62f, 0.5f, 0));
        arm.Transform.Euler = new Vector3(0, 0, 30);
        Parts = [Root.Add(new MeshRenderer { Mesh = Body, Material = material }), arm.Add(new MeshRenderer { Mesh = Arm, Material = material })];
        Posed = Root.Add(new PosedMeshRenderer
        {
            Mesh = Both,
            CoarseStart = Body.Triangles.Length + Arm.Triangles.Length,
            Parts = [Root.Transform, arm.Transform],
            PartBounds = [Body.Bounds, Arm.Bounds],
            Material = material,
        });
        Posed.Enabled = false;
    }

    public Entity Root { get; }

    public MeshRenderer[] Parts { get; }

    public PosedMeshRenderer Posed { get; }

    /// <summary>Draws it as one posed mesh, or part by part.</summary>
    public void Pose(bool posed)
    {
        Posed.Enabled = posed;
        Array.ForEach(Parts, part => part.Enabled = !posed);
    }

    /// <summary>The parts' meshes in one, each vertex numbered by its part.</summary>
    private static Mesh Merge(params Mesh[] parts)
    {
        var vertices = parts.SelectMany((part, i) => Enumerable.Range(0, part.VertexCount).Select(v => part.VertexAt(v) with { Uv = new(i, 0) })).ToArray();
        var firsts = parts.Select((part, i) => parts.Take(i).Sum(before => before.VertexCount)).ToArray();
        return new Mesh
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color.ToColor())],
            Finishes = [.. vertices.Select(vertex => vertex.Finish)],
            Triangles = [.. parts.SelectMany((part, i) => part.Triangles.Select(corner => firsts[i] + corner))],
        };
    }
}
