/*
 * Percussion as short struck signals, with phases counted in cycles. Purely tonal drums give their
 * signal directly, while those with noise go through Noisy, which sets up fresh state for each
 * strike.
 */
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

/// <summary>The band's percussion. Only the hand drum minds the pitch.</summary>
public static class Drums
{
    /// <summary>
    /// The extra phase bends the pitch: its slope adds 3 / 0.025 = 120 Hz at the strike, so the
    /// tone drops from 172 Hz to 52.
    /// </summary>
    public static readonly Instrument Kick = new(Envelope.Struck(0.3f), _ => t => Sine(52 * t + 3 * (1 - Fall(t, 0.025f))));

    public static readonly Instrument Snare = Noisy(0.2f, (noise, filter, t) =>
        filter.BandPass(noise, 2800) + 0.5f * Sine(190 * t) * Fall(t, 0.04f));

    /// <summary>
    /// The remainder restarts the fall at 0, 10 and 20 ms for three quick bursts; from 30 ms the
    /// envelope alone shapes the tail.
    /// </summary>
    public static readonly Instrument Clap = Noisy(0.2f, (noise, filter, t) =>
        2.2f * filter.BandPass(noise, 1400) * (t < 0.03f ? Fall(t % 0.01f, 0.004f) : 1));

    public static readonly Instrument Rim = new(Envelope.Struck(0.05f), _ => t => 0.5f * Sine(820 * t) + 0.35f * Sine(1710 * t));

    public static readonly Instrument Hat = Noisy(0.06f, (noise, filter, _) => filter.BandPass(noise, 9000));

    public static readonly Instrument Shaker = Noisy(0.11f, (noise, filter, t) => filter.BandPass(noise, 6500) * (1 - Fall(t, 0.012f)));

    public static readonly Instrument Crash = Noisy(1.6f, (noise, filter, _) => filter.BandPass(noise, 6000));

    public static readonly Instrument HandDrum = new(Envelope.Struck(0.24f), hz => t =>
        0.8f * Sine(hz * (t + 0.004f * (1 - Fall(t, 0.015f)))) + 0.3f * Sine(2.3f * hz * t) * Fall(t, 0.02f));

    /// <summary>
    /// Noise and filter carry state from sample to sample, so they are made per strike, not per
    /// instrument.
    /// </summary>
    private static Instrument Noisy(float ring, Func<float, SoundFilter, float, float> shape) => new(Envelope.Struck(ring), _ =>
    {
        var (noise, filter) = (new WhiteNoise(), new SoundFilter());
        return t => shape(noise.Next(), filter, t);
    });
}
