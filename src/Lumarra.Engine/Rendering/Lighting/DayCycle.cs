namespace Lumarra.Engine;

/// <summary>Moves sun and moon with the hour, and colours the <see cref="Atmosphere"/> beside it. The sun is up from 6 to 18.</summary>
public sealed class DayCycle : Component
{
    /// <summary>The sun's path leans this many degrees to the south, which is -z.</summary>
    private const float Lean = 36;

    /// <summary>The sine of the least height that light comes from; lower shadows would stretch without end.</summary>
    private const float LowestLight = 0.12f;

    private Atmosphere atmosphere = null!;

    public DateTime DateTime { get; set; } = new(2030, 3, 21, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>From 0 to 24. Setting it keeps the date.</summary>
    public float Hour
    {
        get => (float)DateTime.TimeOfDay.TotalHours;
        set => DateTime = DateTime.Date.AddHours(((value % 24) + 24) % 24);
    }

    /// <summary>Whether the hour advances with game time.</summary>
    public bool Runs { get; set; } = true;

    /// <summary>The game time that 24 hours take.</summary>
    public float MinutesPerDay { get; set; } = 48;

    /// <summary>From 0 at night to 1 by day.</summary>
    public float Daylight => Ramp(-0.16f, 0.16f, ToSun.Y);

    public bool IsNight => ToSun.Y < 0;

    private Vector3 ToSun
    {
        get
        {
            var (height, east) = float.SinCosPi((Hour - 6) / 12);
            var (south, up) = float.SinCos(float.DegreesToRadians(Lean));
            return new Vector3(east, height * up, -height * south);
        }
    }

    protected override void OnEnable()
    {
        atmosphere = Entity.GetOrAdd<Atmosphere>();
        Paint();
    }

    protected override void OnLateUpdate()
    {
        if (Runs)
        {
            DateTime = DateTime.AddDays(Time.Delta / (60.0 * MinutesPerDay));
        }

        Paint();
    }

    private static float Ramp(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.Unblend(from, to, value));

    private void Paint()
    {
        var sun = ToSun;
        atmosphere.Apply(sun.Y > 0.04f
            ? SkyColors.Blend(SkyColors.Dusk, SkyColors.Day, Ramp(0.04f, 0.36f, sun.Y))
            : SkyColors.Blend(SkyColors.Night, SkyColors.Dusk, Ramp(-0.2f, 0.04f, sun.Y)));
        atmosphere.Night = 1 - Daylight;

        // The light dies away just below the horizon, where the moon takes over from the other side.
        const float handOver = -0.06f;
        var source = sun.Y > handOver ? sun : sun * new Vector3(-1, -1, 1);
        atmosphere.SunColor *= Ramp(0, 0.08f, MathF.Abs(sun.Y - handOver));
        atmosphere.SunDirection = Vector3.Normalize(source with { Y = MathF.Max(source.Y, LowestLight) });
        if (Atmosphere.Current == atmosphere)
        {
            CubeMap.Sky.Follow(atmosphere);
        }
    }
}
