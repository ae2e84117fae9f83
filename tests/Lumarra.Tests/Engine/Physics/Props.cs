/*
 * Sets up physics scenes one call at a time. `At` makes a bare entity at a place, and the other
 * builders hang colliders or a body on such an entity and return the component, from which a test
 * reaches the entity. `AssertNear` compares points by distance.
 */
namespace Lumarra.Tests;

/// <summary>Things to set the stage of a physics or navigation test with.</summary>
internal static class Props
{
    public static Entity At(Vector3 position) => new("Prop") { Transform = { Position = position } };

    public static BoxCollider Box(Vector3 centre, Vector3 size, bool isTrigger = false) =>
        At(centre).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>
    /// Centred half a unit down and one unit thick, so the top lies at y = 0.
    /// </summary>
    public static BoxCollider Ground(float size = 600) => Box(new Vector3(0, -0.5f, 0), new Vector3(size, 1, size));

    public static Body Ball(Vector3 position, bool usesGravity = true)
    {
        var ball = At(position);
        ball.Add<SphereCollider>();
        return ball.Add(new Body { UsesGravity = usesGravity });
    }

    /// <summary>A level sheet of square cells round the origin, two triangles each, row by row along x.</summary>
    public static MeshCollider Sheet(int cells, float cellSize)
    {
        var points = new List<Vector3>();
        for (int i = 0; i < cells * cells; i++)
        {
            var corner = new Vector3(i % cells - cells / 2f, 0, i / cells - cells / 2f) * cellSize;
            var (east, north) = (corner + Vector3.Right * cellSize, corner + Vector3.Forward * cellSize);
            // Cells share no vertices, so cell i owns triangles 2i and 2i + 1. This winding turns
            // their front upwards.
            points.AddRange(corner, north, east, east, north, east + north - corner);
        }

        var mesh = new Mesh { Positions = [.. points], Triangles = [.. Enumerable.Range(0, points.Count)] };
        return At(Vector3.Zero).Add(new MeshCollider { Mesh = mesh });
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}");
}
