/*
 * Holds the six colours that light and paint a scene at one hour, with ready sets for day, dusk
 * and night and a way to mix two of them. Being an immutable value, a set can be passed about or
 * varied using "with" and leaves the presets as they are.
 */
namespace Lumarra.Engine;

/// <summary>The colours of one time of day.</summary>
public readonly record struct SkyColors(Color Sun, Color SkyLight, Color GroundLight, Color Zenith, Color Horizon, Color Clouds)
{
    public static SkyColors Day { get; } = new(
        Sun: new(0.95f, 0.90f, 0.73f),
        SkyLight: new(0.66f, 0.69f, 0.81f),
        GroundLight: new(0.65f, 0.63f, 0.62f),
        Zenith: new(0.20f, 0.50f, 0.92f),
        Horizon: new(0.78f, 0.90f, 0.98f),
        Clouds: Color.White);

    public static SkyColors Dusk { get; } = new(
        Sun: new(1, 0.66f, 0.40f),
        SkyLight: new(0.60f, 0.56f, 0.70f),
        GroundLight: new(0.52f, 0.43f, 0.45f),
        Zenith: new(0.24f, 0.32f, 0.64f),
        Horizon: new(1, 0.72f, 0.54f),
        Clouds: new(1, 0.76f, 0.68f));

    public static SkyColors Night { get; } = new(
        Sun: new(0.27f, 0.33f, 0.46f),
        SkyLight: new(0.25f, 0.30f, 0.47f),
        GroundLight: new(0.24f, 0.23f, 0.32f),
        Zenith: new(0.02f, 0.04f, 0.13f),
        Horizon: new(0.11f, 0.16f, 0.32f),
        Clouds: new(0.16f, 0.20f, 0.35f));

    /// <summary>
    /// Mixes each colour with its counterpart by the same amount. The arguments go by position and
    /// all have one type, so they must keep the record's order: a swapped pair would still compile.
    /// </summary>
    public static SkyColors Blend(in SkyColors from, in SkyColors to, float amount) => new(
        Color.Blend(from.Sun, to.Sun, amount),
        Color.Blend(from.SkyLight, to.SkyLight, amount),
        Color.Blend(from.GroundLight, to.GroundLight, amount),
        Color.Blend(from.Zenith, to.Zenith, amount),
        Color.Blend(from.Horizon, to.Horizon, amount),
        Color.Blend(from.Clouds, to.Clouds, amount));
}
