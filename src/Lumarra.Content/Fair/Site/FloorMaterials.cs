namespace Lumarra.Content;

/// <summary>The grain of the ground. Both textures are nearly white, and take their colour from the tile.</summary>
public static class FloorMaterials
{
    private const int Size = 128;

    public static readonly Material Paving = new() { Name = nameof(Paving), Texture = Grey(Stones), TextureIsGrain = true, Gloss = 0.05f };

    /// <summary>It lies under all other floors, so it is drawn after them.</summary>
    public static readonly Material Lawn = new()
    {
        Name = nameof(Lawn),
        Texture = Grey(Tufts),
        TextureIsGrain = true,
        Gloss = 0,
        Order = 2,
    };

    /// <summary>Four courses of two stones, each course shifted by half a stone.</summary>
    private static float Stones(int x, int y)
    {
        const int Course = Size / 4;
        const int Stone = Size / 2;
        int along = (x + y / Course % 2 * Stone / 2) % Size;
        bool joint = y % Course == 0 || along % Stone == 0;
        return joint ? 0.8f : 1 - 0.05f * Scatter(along / Stone, y / Course) - 0.015f * Scatter(x, y);
    }

    private static float Tufts(int x, int y) => 1 - 0.07f * Scatter(x, y) - 0.05f * Scatter(x / 4, y / 4);

    private static float Scatter(int x, int y) => ((uint)(x * 73856093 ^ y * 19349663) * 2654435761u >> 24) / 255f;

    private static Texture Grey(Func<int, int, float> shadeAt)
    {
        var bytes = new byte[Size * Size * 4];
        Array.Fill(bytes, byte.MaxValue);
        for (int i = 0; i < Size * Size; i++)
        {
            bytes.AsSpan(i * 4, 3).Fill((byte)(shadeAt(i % Size, i / Size) * byte.MaxValue));
        }

        var texture = new Texture(Size, Size, TextureFormat.Rgba);
        texture.Write(0, 0, Size, Size, bytes);
        return texture;
    }
}
