/*
 * Reorders a mesh's triangle indices by distance from the main camera, so that farther triangles
 * come first. OnStart takes a private copy of the mesh and records each triangle's centre;
 * OnLateUpdate measures, sorts and writes the indices back.
 */
namespace Lumarra;

/// <summary>Keeps a transparent mesh's triangles ordered from the farthest to the nearest, while it is in view.</summary>
public sealed class SortTriangles : Component
{
    private static readonly Comparison<Triangle> FarthestFirst = (a, b) => b.distance.CompareTo(a.distance);

    private MeshRenderer renderer = null!;
    private Mesh mesh = null!;
    private int[] trs = [];
    private Triangle[] triangles = [];
    private Vector3? lastEye;

    protected override void OnStart()
    {
        renderer = Require<MeshRenderer>();
        renderer.Mesh = mesh = renderer.Mesh?.Copy() ?? new Mesh();
        // Keeps trs as the very array handed to the mesh, so later sorting writes into it in
        // place.
        mesh.Triangles = trs = mesh.Triangles;
        triangles = [.. trs.Chunk(3).Select(face => new Triangle(face, mesh.Positions))];
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !renderer.IsVisible)
        {
            return;
        }

        // In the mesh's own space, a move of either the camera or the object changes the eye and
        // triggers a sort.
        var eye = Transform.PointToLocal(camera.Transform.Position);
        if (eye == lastEye)
        {
            return;
        }

        lastEye = eye;
        foreach (var triangle in triangles)
        {
            triangle.distance = Vector3.DistanceSquared(triangle.pos, eye);
        }

        triangles.AsSpan().Sort(FarthestFirst);
        for (int i = 0; i < triangles.Length; i++)
        {
            // Each face is its own array from Chunk, so overwriting trs does not damage faces
            // still to be written.
            triangles[i].face.CopyTo(trs, i * 3);
        }

        mesh.Changed();
    }

    private sealed class Triangle(int[] corners, Vector3[] positions)
    {
        public readonly int[] face = corners;
        public readonly Vector3 pos = (positions[corners[0]] + positions[corners[1]] + positions[corners[2]]) / 3;
        public float distance;
    }
}
