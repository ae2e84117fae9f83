namespace Lumarra.Engine;

/// <summary>
/// What is seen in every direction from one point: six square faces stacked upwards in the order +x, −x, +y, −y, +z, −z.
/// Shaders read it by direction. <see cref="Sky"/> is the sky of the current <see cref="Atmosphere"/>.
/// </summary>
public sealed class CubeMap : Texture
{
    private const int SkySide = 32;

    private SkyPicture painted;

    public CubeMap(int side)
        : base(side, side * 6) => Repeats = false;

    /// <summary>The sky, sun and ground of the atmosphere that was followed last, for what mirrors its surroundings.</summary>
    public static CubeMap Sky => field ??= NewSky();

    public int Side => Width;

    /// <summary>The direction that a face's texture coordinates look along.</summary>
    public static Vector3 DirectionOf(int face, Vector2 uv)
    {
        var (s, t) = ((uv.X * 2) - 1, (uv.Y * 2) - 1);
        return Vector3.Normalize(face switch
        {
            0 => new Vector3(1, -t, -s),
            1 => new Vector3(-1, -t, s),
            2 => new Vector3(s, 1, t),
            3 => new Vector3(s, -1, -t),
            4 => new Vector3(s, -t, 1),
            _ => new Vector3(-s, -t, -1),
        });
    }

    /// <summary>The colour that <see cref="Sky"/> shows in a direction under an atmosphere.</summary>
    public static Color SkyColorToward(Vector3 direction, Atmosphere atmosphere)
    {
        var low = 1 - Maths.Clamp01(direction.Y);
        var sky = Color.Blend(atmosphere.Zenith, atmosphere.Horizon, low * low * low * (0.25f + (0.75f * low)));
        var ground = Color.Blend(atmosphere.GroundLight, atmosphere.Horizon, 0.25f);
        var color = Color.Blend(ground, sky, Maths.SmoothStep(0, 1, Maths.Unblend(-0.25f, 0.05f, direction.Y)));
        var sun = MathF.Pow(Maths.Clamp01(Vector3.Dot(direction, atmosphere.SunDirection)), 48) * (1 - (0.7f * atmosphere.Night));
        return (color + (atmosphere.SunColor * sun)).WithAlpha(1);
    }

    /// <summary>Paints the sky again when the atmosphere differs visibly from the one painted.</summary>
    public void Follow(Atmosphere atmosphere)
    {
        var wanted = new SkyPicture(atmosphere);
        if (!painted.IsNear(wanted))
        {
            painted = wanted;
            PaintSky(atmosphere);
        }
    }

    private static CubeMap NewSky()
    {
        var sky = new CubeMap(SkySide);
        sky.Follow(Atmosphere.Current);
        return sky;
    }

    private void PaintSky(Atmosphere atmosphere)
    {
        var pixels = Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Side);
            var uv = new Vector2(column + 0.5f, (row % Side) + 0.5f) / Side;
            pixels[i] = SkyColorToward(DirectionOf(row / Side, uv), atmosphere);
        }

        Changed();
    }

    private readonly record struct SkyPicture(Vector4 Zenith, Vector4 Horizon, Vector4 Ground, Vector4 Sun, Vector3 ToSun, float Night)
    {
        public SkyPicture(Atmosphere atmosphere)
            : this(atmosphere.Zenith.Vector, atmosphere.Horizon.Vector, atmosphere.GroundLight.Vector, atmosphere.SunColor.Vector, atmosphere.SunDirection, atmosphere.Night)
        {
        }

        public bool IsNear(in SkyPicture other) =>
            Close(Zenith, other.Zenith) && Close(Horizon, other.Horizon) && Close(Ground, other.Ground) && Close(Sun, other.Sun)
            && Vector3.Dot(ToSun, other.ToSun) > 0.9995f && MathF.Abs(Night - other.Night) < 0.02f;

        private static bool Close(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < 1e-4f;
    }
}
