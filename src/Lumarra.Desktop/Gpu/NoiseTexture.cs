namespace Lumarra.Desktop;

/// <summary>Tiling noise for clouds and ripples. Red is billowy, and green and blue are the slopes of smooth waves.</summary>
internal static class NoiseTexture
{
    private const int Side = 256;

    private static Task<Texture>? making;

    /// <summary>Starts making it on another thread: it takes a good part of the time in which the window opens.</summary>
    public static void Begin() => making ??= Task.Run(Make);

    /// <summary>The one begun, or else one made now. Each device takes one of its own.</summary>
    public static Texture Take() => Interlocked.Exchange(ref making, null)?.GetAwaiter().GetResult() ?? Make();

    private static Texture Make()
    {
        var texture = Texture.Paint(Side, Side, uv =>
        {
            const float step = 1f / Side;
            var height = Layers(uv, 8, 2);
            var slope = new Vector2(Layers(uv + new Vector2(step, 0), 8, 2) - height, Layers(uv + new Vector2(0, step), 8, 2) - height);
            return new Color(0.5f + Layers(uv, 4, 5), 0.5f + (slope.X * 8), 0.5f + (slope.Y * 8));
        });
        (texture.Repeats, texture.Mipmaps) = (true, false);
        return texture;
    }

    private static float Layers(Vector2 uv, int cells, int layers) =>
        layers == 0 ? 0 : (Wave(uv * cells, cells) * 0.7f) + (Layers(uv, cells * 2, layers - 1) * 0.5f);

    private static float Wave(Vector2 point, int period)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var within = point - new Vector2(x, y);
        var ease = within * within * within * ((within * ((within * 6) - new Vector2(15))) + new Vector2(10));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X), ease.Y);

        float Corner(int right, int up)
        {
            var hash = (uint)((((x + right) % period) * 374761393) + (((y + up) % period) * 668265263) + (period * 1013904223));
            hash = (hash ^ (hash >> 13)) * 1274126177;
            var (sin, cos) = float.SinCosPi((hash >> 16) / 32768f);
            return Vector2.Dot(new Vector2(cos, sin), within - new Vector2(right, up));
        }
    }
}
