/*
 * Splits a signal into low, band and high parts from one shared step. Each output call advances
 * the state, so take one output per sample, in order.
 */
namespace Lumarra.Content;

/// <summary>A resonant two-pole filter whose frequency may change with every sample.</summary>
public sealed class SoundFilter(float resonance = 0.7f)
{
    private float band;
    private float low;

    public float LowPass(float input, float hertz) => Step(input, hertz).Low;

    /// <summary>
    /// Dividing by the resonance keeps the gain at the centre frequency at 1.
    /// </summary>
    public float BandPass(float input, float hertz) => Step(input, hertz).Band / resonance;

    public float HighPass(float input, float hertz)
    {
        var output = Step(input, hertz);
        return input - output.Band / resonance - output.Low;
    }

    private (float Low, float Band) Step(float input, float hertz)
    {
        // The tangent grows without bound towards half the sample rate, hence the cap.
        float gain = MathF.Tan(MathF.PI * MathF.Min(hertz, 18000) / Audio.SampleRate);
        float bandNow = (band + gain * (input - low)) / (1 + gain * (gain + 1 / resonance));
        float lowNow = low + gain * bandNow;
        (band, low) = (2 * bandNow - band, 2 * lowNow - low);
        return (lowNow, bandNow);
    }
}
