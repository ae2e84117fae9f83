namespace Lumarra.Engine;

/// <summary>A scene's sun, sky light, sky and haze. The defaults are a bright morning; a <see cref="DayCycle"/> moves them.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> LiveAtmospheres = [];
    private static readonly Atmosphere Morning = new();

    public Atmosphere() => Apply(SkyColors.Day);

    /// <summary>The one enabled last, or a bright morning. Keep one that serves a single camera disabled.</summary>
    public static Atmosphere Current => LiveAtmospheres.Count > 0 ? LiveAtmospheres[^1] : Morning;

    /// <summary>Towards the sun, or at night the moon.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, 0.72f, -0.48f));

    public Color SunColor { get; set; }

    /// <summary>The light on faces that look up, apart from the sun's.</summary>
    public Color SkyLight { get; set; }

    /// <summary>The light on faces that look down.</summary>
    public Color GroundLight { get; set; }

    /// <summary>The sky straight overhead.</summary>
    public Color Zenith { get; set; }

    /// <summary>The sky at the horizon, which is also the colour of the haze.</summary>
    public Color Horizon { get; set; }

    public Color CloudColor { get; set; }

    /// <summary>How much of the sky is cloud, from 0 to 1.</summary>
    public float Clouds { get; set; } = 0.45f;

    public float FogStart { get; set; } = 80;

    /// <summary>Where haze hides everything, so that nothing farther is drawn. 0 means no haze.</summary>
    public float FogEnd { get; set; } = 1100;

    public float ShadowStrength { get; set; } = 1;

    /// <summary>From 0 by day to 1 at night: brings out the stars, and lights lamps and windows.</summary>
    public float Night { get; set; }

    /// <summary>How much glowing things bleed into their surroundings on high quality.</summary>
    public float Bloom { get; set; } = 0.6f;

    public void Apply(SkyColors colors) => (SunColor, SkyLight, GroundLight, Zenith, Horizon, CloudColor) = colors;

    protected override void OnEnable()
    {
        LiveAtmospheres.Add(this);
        CubeMap.Sky.Follow(this);
    }

    protected override void OnDisable() => LiveAtmospheres.Remove(this);
}
