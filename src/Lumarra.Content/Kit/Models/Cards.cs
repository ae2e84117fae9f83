namespace Lumarra.Content;

/// <summary>Squares of side 1 that show a picture.</summary>
public static class Cards
{
    /// <summary>Lies on the ground, with the picture's top towards +z.</summary>
    public static readonly Mesh Flat = Square(Vector3.Forward, Vector3.Up);

    /// <summary>Stands upright, and reads correctly to a camera that looks along +z.</summary>
    public static readonly Mesh Upright = Square(Vector3.Up, Vector3.Back);

    public static Material Showing(Texture picture, Blending blending = Blending.Alpha, bool onTop = false) =>
        new() { Texture = picture, Shading = Shading.Unlit, Blending = blending, TwoSided = true, Fogged = false, AlwaysOnTop = onTop };

    public static MeshRenderer Card(this Entity parent, string name, Mesh square, Material material, float size, Vector3 at = default)
    {
        var card = parent.Child(name, at);
        card.Transform.LocalScale = new Vector3(size);
        return card.Add(new MeshRenderer { Mesh = square, Material = material, CastsShadows = false });
    }

    private static Mesh Square(Vector3 up, Vector3 normal)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new Mesh
        {
            Positions = Array.ConvertAll(corners, corner => Vector3.Right * (corner.X - 0.5f) + up * (corner.Y - 0.5f)),
            Normals = [normal, normal, normal, normal],
            Uvs = corners,
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}
