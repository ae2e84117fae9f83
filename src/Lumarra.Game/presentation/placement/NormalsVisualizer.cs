namespace Lumarra;

/// <summary>
/// A drawing aid: a yellow needle from each vertex of a mesh along its normal, in the object's space. The running game has no
/// lines of its own, so the needles are thin crossed slivers of a mesh beside the object's.
/// </summary>
public sealed class NormalsVisualizer : Component
{
    private const float Width = 0.004f;

    private static readonly Material Look = new() { Name = "Normals", Shading = Shading.Unlit, Blending = Blending.Alpha, TwoSided = true };

    public MeshRenderer? filter;
    public float Length = 5;

    private MeshRenderer? needles;
    private (Mesh Mesh, int Version, float Length)? drawn;

    protected override void OnEnable() => needles.Live?.Enabled = true;

    protected override void OnDisable() => needles.Live?.Enabled = false;

    protected override void OnDestroy() => needles.Live?.Entity.Destroy();

    protected override void OnLateUpdate()
    {
        if (filter.Live?.Mesh is not { } mesh)
        {
            needles.Live?.Enabled = false;
            return;
        }

        if (drawn != (mesh, mesh.Version, Length))
        {
            drawn = (mesh, mesh.Version, Length);
            Needles().Mesh = Draw(mesh, Length);
        }

        needles!.Enabled = true;
    }

    /// <summary>Two slivers for each vertex, crossed so that each needle shows from every side.</summary>
    public static Mesh Draw(Mesh mesh, float length)
    {
        var (positions, normals) = (mesh.Positions, mesh.Normals);
        var points = new Vector3[positions.Length * 6];
        for (int i = 0; i < positions.Length; i++)
        {
            var (from, normal) = (positions[i], normals.Length > i ? normals[i] : Vector3.Zero);
            var side = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized * Width;
            var other = Vector3.Cross(normal, side).Normalized * Width;
            var tip = from + normal * length;
            (points[i * 6], points[i * 6 + 1], points[i * 6 + 2]) = (from - side, from + side, tip);
            (points[i * 6 + 3], points[i * 6 + 4], points[i * 6 + 5]) = (from - other, from + other, tip);
        }

        var yellow = new Color[points.Length];
        Array.Fill(yellow, new Color(1, 0.92f, 0.016f));
        var triangles = new int[points.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            triangles[i] = i;
        }

        return new Mesh { Name = "Normals", Positions = points, Colors = yellow, Triangles = triangles };
    }

    private MeshRenderer Needles()
    {
        if (!needles.Exists)
        {
            var holder = new Entity("Normals", filter!.Entity);
            needles = holder.Add(new MeshRenderer { Material = Look, CastsShadows = false });
        }

        return needles;
    }
}
