namespace Lumarra.Engine;

internal static class Quads
{
    /// <summary>Writes the four corners of a quad that shows a whole texture.</summary>
    public static void Write(Span<Vertex> corners, Vector3 centre, Vector3 right, Vector3 up, Pixel color)
    {
        corners[0] = new Vertex(centre - right - up, Vector2.Zero, color);
        corners[1] = new Vertex(centre - right + up, Vector2.UnitY, color);
        corners[2] = new Vertex(centre + right + up, Vector2.One, color);
        corners[3] = new Vertex(centre + right - up, Vector2.UnitX, color);
    }
}
