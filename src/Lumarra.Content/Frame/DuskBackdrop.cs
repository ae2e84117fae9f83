/*
 * Paints a dusk sky, a field of stars and a fairground skyline as three textures and lays them
 * over a canvas as one backdrop. BeginPainting starts the pictures on other threads; Dusk later
 * reads them and nests the stars and the skyline in the sky's box, which it returns. Because the
 * drawing may run off the main thread, each method keeps to its own sketch and its own Random.
 * Fixed seeds repeat the same picture, and an added or reordered random call shifts what is drawn
 * after it.
 */
using static System.FormattableString;

namespace Lumarra.Content;

/// <summary>The fair's skyline at dusk, behind the screens that have no world to show.</summary>
public static class DuskBackdrop
{
    private const float Width = 1280, Height = 260, Ground = 226;

    private static readonly Color Zenith = Color.Hex(0x0B1530), Haze = Color.Hex(0x16627A), Afterglow = Color.Hex(0xF2A56B);
    private static readonly Color Far = Color.Hex(0x1C4E68), Near = Color.Hex(0x0C1B2E);

    /// <summary>
    /// The colour depends on uv.Y alone, so 4 pixels of width are enough. Haze turns to zenith
    /// between 0.2 and 0.9, and the square root makes the afterglow fade fast at first: at 0.09 it
    /// is half gone, at 0.36 wholly.
    /// </summary>
    private static readonly Prepared<Texture> Sky = new(() => Unscaled(Texture.Paint(4, 256, uv =>
        Color.Blend(Afterglow, Color.Blend(Haze, Zenith, (uv.Y - 0.2f) / 0.7f), MathF.Sqrt(uv.Y / 0.36f)))));

    private static readonly Prepared<Texture> Stars = new(() => Unscaled(Sketch.Texture(Width, 400, DrawStars, density: 1.5f, TextureFormat.Alpha)));

    private static readonly Prepared<Texture> Skyline = new(() => Unscaled(Sketch.Texture(Width, Height, DrawSkyline, density: 1.5f)));

    /// <summary>Paints the backdrop on other threads, for the first screen.</summary>
    public static void BeginPainting()
    {
        Sky.Begin();
        Stars.Begin();
        Skyline.Begin();
    }

    // Spread across the screen at about their own size, they need no smaller copies, which cost the first screen half a second
    // where the window is drawn by the processor.
    private static Texture Unscaled(Texture picture)
    {
        picture.Mipmaps = false;
        return picture;
    }

    /// <summary>Covers a canvas, and stops the pointer.</summary>
    public static Entity Dusk(this Entity canvas)
    {
        var sky = canvas.Box("Dusk").Add(new Image { Texture = Sky.Value }).Entity;
        Band(sky.Box("Stars"), Stars.Value, Anchor.Top, 400);
        Band(sky.Box("Skyline"), Skyline.Value, Anchor.Bottom, Height);
        return sky;
    }

    private static void Band(Entity box, Texture picture, Anchor edge, float height)
    {
        // Placed with no width of its own, the band gets one from the anchors set next, which run
        // from the parent's left edge to its right.
        var rect = box.Add(new Image { Texture = picture }).UiRect.Place(edge, Vector2.Zero, new Vector2(0, height));
        (rect.AnchorMin, rect.AnchorMax) = (edge.Point with { X = 0 }, edge.Point with { X = 1 });
    }

    private static void DrawStars(Sketch sketch)
    {
        var random = new Random(7);
        for (int i = 0; i < 130; i++)
        {
            float height = random.NextSingle();
            // Stars fade towards the horizon: height 1 means y 2 and an alpha of 0.2 to 0.8,
            // height 0 means y 398 and an alpha of 0.
            var light = Color.White.WithAlpha(height * (0.2f + 0.6f * random.NextSingle()));
            sketch.Circle(random.NextSingle() * Width, (1 - height) * 396 + 2, 0.6f + random.NextSingle(), light);
        }
    }

    private static void DrawSkyline(Sketch sketch)
    {
        var random = new Random(3);
        for (float x = -10; x < Width; x += random.Next(26, 54))
        {
            float tall = random.Next(26, 78);
            // A house runs 20 units below the ground line, more than the largest corner radius of
            // 16, so the strip drawn last hides its rounded feet.
            sketch.Box(x, Ground - tall, random.Next(24, 44), tall + 20, Far, radius: random.Next(3) == 0 ? 16 : 2);
        }

        // The near shapes follow the far houses because later shapes cover earlier ones.
        DrawWheel(sketch, 190, 122, 84);
        DrawDome(sketch, 640, 124, 84);
        DrawDome(sketch, 400, 52, 44);
        DrawDome(sketch, 1190, 62, 48);
        sketch.Path("M1022 226L1040 96L1046 22L1052 96L1070 226Z", Near).Box(1018, 84, 56, 20, Near, 10);
        sketch.Line(1028, 94, 1064, 94, Palette.Cyan, 2.5f).Circle(1046, 22, 3, Palette.Coral);
        sketch.Path("M820 226Q862 200 872 142Q886 190 912 196Q926 186 932 160Q942 206 980 226Z", Near);
        sketch.Path("M872 142v-18l16 5-15 5ZM932 160v-16l14 4-13 5Z", Palette.Coral);
        for (float x = 8; x < Width; x += random.Next(18, 60))
        {
            sketch.Circle(x, Ground - 2, random.Next(8, 16), Near);
        }

        sketch.Box(0, Ground, Width, Height - Ground + 1, Near);
    }

    private static void DrawDome(Sketch sketch, float x, float radius, float height)
    {
        float foot = Ground - 14;
        // Invariant writes a decimal point in every culture; a decimal comma would count as a
        // separator in path data.
        sketch.Path(Invariant($"M{x - radius} {Ground}V{foot}a{radius} {height} 0 0 1 {2 * radius} 0V{Ground}Z"), Near);
        sketch.Line(x, foot - height, x, foot - height - 14, Near, 3);
        // Rows of windows stand 26 units apart: a height of 84 gives the levels 0.12, 0.43 and
        // 0.74, a height of 44 only 0.12 and 0.71.
        for (float level = 0.12f; level < 0.8f; level += 26 / height)
        {
            float reach = radius * MathF.Sqrt(1 - level * level);
            // Windows are spaced evenly by angle, so the sine crowds them towards the sides as on
            // a round wall. A reach of 123 gives 8 steps each way, or 17 windows; the limit of
            // 1.01 keeps the last one despite rounding in the sum.
            for (float turn = -1; turn <= 1.01f; turn += 1 / MathF.Round(reach / 16))
            {
                sketch.Box(x + reach * MathF.Sin(turn) - 2, foot - level * height - 7, 4, 7, Palette.Lamp.WithAlpha(0.85f), 2);
            }
        }
    }

    private static void DrawWheel(Sketch sketch, float x, float y, float radius)
    {
        const int cabins = 12;
        sketch.Circle(x, y, radius, Near, 3.5f).Circle(x, y, radius * 0.62f, Near, 1.5f);
        sketch.Line(x, y, x - 38, Ground, Near, 6).Line(x, y, x + 38, Ground, Near, 6);
        for (int i = 0; i < cabins; i++)
        {
            // Sine goes to x and cosine to y, which grows downwards, so cabin 0 hangs at the
            // bottom: y 206 for the wheel at 122 with radius 84, 20 above the ground.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / cabins);
            var rim = new Vector2(x + sin * radius, y + cos * radius);
            sketch.Line(x, y, rim.X, rim.Y, Near, 1.5f).Circle(rim.X, rim.Y, 8, Near);
            sketch.Circle(rim.X, rim.Y, 4, Palette.Festive[i % 4]);
        }
        sketch.Circle(x, y, 8, Near);
    }
}
