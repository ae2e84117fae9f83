namespace Lumarra;

/// <summary>A flat ribbon of arrows along a ghost's route, one arrow to the metre.</summary>
public sealed class ObjectMoveRecorderMesh : Component
{
    /// <summary>About ten minutes of driving; more would cover the ground and stall the frame that builds it.</summary>
    public const int MostPoints = 3000;

    private const float NodeSpacing = 1;

    /// <summary>From the path to each edge.</summary>
    public float width = 0.5f;

    public Color color = Color.White;

    // Shared by the ribbons of a colour, so that they are drawn together.
    private static readonly Dictionary<Color, Material> Paints = [];

    public void Show(List<Vector3> route)
    {
        List<Vector3> nodes = [];
        foreach (var point in route.Where(point => nodes is not [.., var last] || Vector3.Distance(last, point) > NodeSpacing))
        {
            nodes.Add(point);
        }

        if (nodes.Count < 2)
        {
            return;
        }

        var mesh = new Mesh { Name = "testMesh", Positions = new Vector3[nodes.Count * 2], Uvs = new Vector2[nodes.Count * 2] };
        float walked = 0;
        for (int i = 0; i < nodes.Count; i++)
        {
            var arriving = nodes[i] - nodes[Math.Max(i - 1, 0)];
            var leaving = nodes[Math.Min(i + 1, nodes.Count - 1)] - nodes[i];
            var left = Vector3.Cross(arriving.Normalized + leaving.Normalized, Vector3.Up).Normalized * width;
            walked += arriving.Length();
            (mesh.Positions[2 * i], mesh.Positions[2 * i + 1]) = (nodes[i] + left, nodes[i] - left);
            (mesh.Uvs[2 * i], mesh.Uvs[2 * i + 1]) = (new Vector2(0, walked), new Vector2(1, walked));
        }

        mesh.Triangles = [.. Enumerable.Range(0, nodes.Count - 1).SelectMany(i => new[] { 0, 2, 1, 2, 3, 1 }.Select(corner => 2 * i + corner))];
        mesh.ComputeNormals();
        if (!Paints.TryGetValue(color, out var material))
        {
            Paints[color] = material = new Material { Name = "Transparent/Diffuse", Texture = Assets.Load<Texture>("Arrow_Icon"), Color = color, Blending = Blending.Alpha, IsDecal = true };
        }

        Entity.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = false });
    }
}
