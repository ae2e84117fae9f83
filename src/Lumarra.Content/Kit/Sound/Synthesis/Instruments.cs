/*
 * Tuned voices, each pairing an envelope with a function that turns a frequency into a signal over
 * time. Some add up sines, while others send a waveform through Filtered, whose cutoff moves as
 * the note ages. The helpers Sine and Fall also serve the drums.
 */
namespace Lumarra.Content;

/// <summary>The band's tuned instruments.</summary>
public static class Instruments
{
    /// <summary>
    /// The top partial sits at 4.01 times the pitch, not 4, so it drifts against the others; the
    /// higher a partial, the sooner it fades.
    /// </summary>
    public static readonly Instrument Bell = new(Envelope.Struck(1.3f), hz => t =>
        0.75f * Sine(hz * t) + 0.25f * Sine(2 * hz * t) * Fall(t, 0.3f) + 0.14f * Sine(4.01f * hz * t) * Fall(t, 0.1f))
    { Home = "G4" };

    public static readonly Instrument Marimba = new(Envelope.Struck(0.55f), hz => t =>
        0.85f * Sine(hz * t) + 0.35f * Sine(4 * hz * t) * Fall(t, 0.04f));

    /// <summary>
    /// A sine shifts the phase of another at the same pitch. The shift starts at 0.28 cycles and
    /// settles at 0.08, so the tone is brightest when struck.
    /// </summary>
    public static readonly Instrument Keys = new(new Envelope(0.004f, 2.4f, 0.1f, 0.15f), hz => t =>
        0.8f * Sine(hz * t + (0.08f + 0.2f * Fall(t, 0.25f)) * Sine(hz * t)));

    public static readonly Instrument Pluck = Filtered(new Envelope(0.002f, 1.3f, 0, 0.35f), Waveform.Saw,
        (hz, t) => hz * (1.6f + 7 * Fall(t, 0.07f)));

    public static readonly Instrument Flute = new(new Envelope(0.04f, 0.6f, 0.75f, 0.14f), hz => t =>
    {
        float cycles = Vibrato(hz, t);
        return 0.7f * Sine(cycles) + 0.18f * Sine(2 * cycles) + 0.07f * Sine(3 * cycles);
    });

    public static readonly Instrument Lead = Filtered(new Envelope(0.008f, 0.4f, 0.6f, 0.09f), Waveform.Square,
        (hz, t) => hz * (3 + 3 * Fall(t, 0.15f)));

    /// <summary>
    /// The cutoff opens at 1.5 times the pitch (3.5 + 3 - 5), swells to about 5 within 0.1 s, then
    /// settles towards 3.5.
    /// </summary>
    public static readonly Instrument Brass = Filtered(new Envelope(0.025f, 0.5f, 0.75f, 0.12f), Waveform.Saw,
        (hz, t) => hz * (3.5f + 3 * Fall(t, 0.2f) - 5 * Fall(t, 0.03f)));

    /// <summary>
    /// Two saws are detuned by less than half a percent around a third, and the offsets 0.3 and 0.6
    /// keep them from starting in step.
    /// </summary>
    public static readonly Instrument Pad = new(Envelope.Swell(0.35f, 0.7f), hz =>
    {
        var filter = new SoundFilter();
        var saw = Waveform.Saw;
        return t => 0.5f * filter.LowPass(saw.At(hz * 0.996 * t) + saw.At(hz * t + 0.3) + saw.At(hz * 1.0045 * t + 0.6), 1100);
    });

    public static readonly Instrument Bass = new(new Envelope(0.006f, 0.9f, 0.45f, 0.06f), hz => t =>
        0.75f * Sine(hz * t) + 0.35f * Sine(2 * hz * t) + 0.2f * Sine(3 * hz * t) * Fall(t, 0.2f))
    { Home = "G1" };

    /// <summary>
    /// The cutoff ignores the pitch, gliding from 1620 Hz to 320 on any note.
    /// </summary>
    public static readonly Instrument SynthBass = Filtered(new Envelope(0.004f, 0.3f, 0.6f, 0.03f), Waveform.Saw,
        (_, t) => 320 + 1300 * Fall(t, 0.06f), home: "A1");

    internal static float Sine(float cycles) => Waveform.Sine.At(cycles);

    /// <summary>1 at first, and about a third after the given time.</summary>
    internal static float Fall(float time, float seconds) => MathF.Exp(-time / seconds);

    // As a player's does, the vibrato sets in only on longer notes.
    private static float Vibrato(float hertz, float time) => hertz * (time + 0.00016f * Maths.Clamp01(time * 3 - 0.5f) * Sine(5.2f * time));

    /// <summary>
    /// The filter is made inside the strike function, so overlapping notes don't disturb each
    /// other's state.
    /// </summary>
    private static Instrument Filtered(Envelope envelope, Waveform wave, Func<float, float, float> cutoff, string home = "G3") =>
        new(envelope, hz =>
        {
            var filter = new SoundFilter(0.9f);
            return t => filter.LowPass(wave.At(Vibrato(hz, t)), cutoff(hz, t));
        })
        { Home = home };
}
