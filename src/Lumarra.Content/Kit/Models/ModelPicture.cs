namespace Lumarra.Content;

/// <summary>
/// A still picture of painted meshes on a clear ground. It needs no graphics device, so assets can hold one, and it is painted only when
/// first shown.
/// </summary>
public sealed class ModelPicture(int side, Quaternion view, Vector3 centre, float metresAcross)
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 2;

    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.7f, -0.6f).Normalized;

    private readonly int width = side * Samples;
    private readonly Vector4[] colors = new Vector4[side * Samples * side * Samples];
    private readonly float[] nearness = new float[side * Samples * side * Samples];

    public void Add(Mesh mesh, Vector3 position, Color main, Color secondary)
    {
        var toView = Quaternion.Inverse(view);
        var points = new Vector3[mesh.VertexCount];
        var shades = new Vector4[mesh.VertexCount];
        for (int i = 0; i < points.Length; i++)
        {
            // Read as drawn, so that a model already on screen keeps its attributes in the device's copy alone.
            var vertex = mesh.VertexAt(i);
            points[i] = (toView * (vertex.Position + position - centre) / metresAcross + new Vector3(0.5f)) * width;
            var paint = vertex.Color.ToColor() * Color.Blend(main, secondary, vertex.Finish.Secondary);
            float light = 0.72f + 0.32f * Vector3.Dot(toView * vertex.Normal, ToLight);
            shades[i] = (paint * float.Lerp(light, 1.15f, vertex.Finish.Glow)).WithAlpha(1).Vector;
        }

        int[] corners = mesh.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            Fill(points[a], points[b], points[c], shades[a], shades[b], shades[c]);
        }
    }

    /// <summary>A picture painted only when it is first shown, by adding to a fresh one what the given action adds.</summary>
    public static Sprite WhenShown(int side, Quaternion view, Vector3 centre, float metresAcross, Action<ModelPicture> draw) =>
        new(Texture.PaintedWhenShown(side, side, TextureFormat.Rgba, bytes =>
        {
            var picture = new ModelPicture(side, view, centre, metresAcross);
            draw(picture);
            picture.Paint(bytes);
        }));

    private void Paint(Span<byte> bytes)
    {
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes);
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            var sum = Vector4.Zero;
            for (int sample = 0; sample < Samples * Samples; sample++)
            {
                sum += colors[(pixel / side * Samples + sample / Samples) * width + pixel % side * Samples + sample % Samples];
            }

            pixels[pixel] = sum.W == 0 ? 0 : Color.From(sum / sum.W).WithAlpha(sum.W / (Samples * Samples)).Packed;
        }
    }

    private static float Area(Vector3 a, Vector3 b, float x, float y) => (x - a.X) * (b.Y - a.Y) - (y - a.Y) * (b.X - a.X);

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector4 shadeA, Vector4 shadeB, Vector4 shadeC)
    {
        float whole = Area(a, b, c.X, c.Y);
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(width - 1));
        for (int y = (int)min.Y; whole > 0 && y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var share = new Vector3(Area(b, c, x, y), Area(c, a, x, y), Area(a, b, x, y)) / whole;
                float near = width * 2 - Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z));
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && near > nearness[y * width + x])
                {
                    nearness[y * width + x] = near;
                    colors[y * width + x] = shadeA * share.X + shadeB * share.Y + shadeC * share.Z;
                }
            }
        }
    }
}
