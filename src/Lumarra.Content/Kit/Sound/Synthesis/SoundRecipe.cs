namespace Lumarra.Content;

/// <summary>A sound effect as layers of tones, noise and notes. Times are seconds, frequencies hertz, and levels relative.</summary>
public sealed class SoundRecipe(string name, float seconds, bool isLoop = false)
{
    private readonly List<Action<Tape, Random>> layers = [];

    /// <summary>A tone that glides between two frequencies. Without an envelope it is struck and dies within its length.</summary>
    public SoundRecipe Tone(float at, float length, float from, float to, float level = 1, Waveform? wave = null, Envelope? shape = null) =>
        Layer(at, length, level, shape, _ =>
        {
            var waveform = wave ?? Waveform.Sine;
            double cycles = 0;
            return time => waveform.At(cycles += Glide(from, to, time / length) / Audio.SampleRate);
        });

    /// <summary>Noise in a band that glides between two frequencies; the greater the focus, the more it whistles.</summary>
    public SoundRecipe Noise(float at, float length, float from, float to, float level = 1, float focus = 1, Envelope? shape = null) =>
        Layer(at, length, level, shape, random =>
        {
            var (noise, filter) = (new WhiteNoise(random.Next()), new SoundFilter(focus));
            return time =>
            {
                // A narrow or low band lets less through, which is made up for so that levels compare.
                float hertz = Glide(from, to, time / length);
                return filter.BandPass(noise.Next(), hertz) * MathF.Sqrt(6000 * focus / hertz);
            };
        });

    /// <summary>Notes in <see cref="Notation"/>, one step apart.</summary>
    public SoundRecipe Notes(float at, Instrument instrument, float step, string notes, float level = 1) => Add((tape, _) =>
    {
        foreach (var note in Notation.Steps(notes))
        {
            foreach (int pitch in Notation.Pitches(note.Text, default, instrument))
            {
                tape.Add(at + note.Start * step, instrument.Play(pitch, note.Length * step), level);
            }
        }
    });

    /// <summary>A steady tone for a loop, tuned to a whole number of cycles, that throbs some times per loop.</summary>
    public SoundRecipe Drone(float hertz, float level = 1, Waveform? wave = null, int throbs = 0, float depth = 0.3f) => Add((tape, _) =>
    {
        double tuned = Math.Round(hertz * seconds) / seconds;
        float[] samples = new float[(int)MathF.Round(seconds * Audio.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Audio.SampleRate;
            samples[i] = (wave ?? Waveform.Sine).At(tuned * time) * (1 + depth * Waveform.Sine.At(throbs * time / seconds));
        }

        tape.Add(0, samples, level);
    });

    /// <summary>Steady noise for a loop: it overlaps its own start, fading at even power.</summary>
    public SoundRecipe Wash(float hertz, float level = 1, float focus = 0.7f) => Add((tape, random) =>
    {
        float overlap = seconds / 4, length = seconds + overlap, gain = MathF.Sqrt(6000 * focus / hertz);
        var (noise, filter) = (new WhiteNoise(random.Next()), new SoundFilter(focus));
        tape.Add(0, Tape.Record(Envelope.Flat, length, time =>
            filter.BandPass(noise.Next(), hertz) * MathF.Sqrt(Maths.Clamp01(MathF.Min(time, length - time) / overlap))), level * gain);
    });

    /// <summary>Many small events at random times within a span. Each gets its time and a random number in 0..1 to vary by.</summary>
    public SoundRecipe Scatter(int count, float from, float until, Action<SoundRecipe, float, float> add) => Add((tape, random) =>
    {
        var events = new SoundRecipe(name, seconds, isLoop);
        for (int i = 0; i < count; i++)
        {
            add(events, float.Lerp(from, until, (i + random.NextSingle()) / count), random.NextSingle());
        }
        events.Perform(tape, random);
    });

    /// <summary>Puts the layers so far into a room.</summary>
    public SoundRecipe Room(float level = 0.4f, float decaySeconds = 1) => Add((tape, _) => tape.AddRoom(level, decaySeconds));

    /// <summary>The finished effect, scaled to a peak level of 0..1. Nothing is synthesised until it is played.</summary>
    public SoundClip Clip(float peak) => new(name, seconds, output =>
    {
        var tape = new Tape(output.Length, isLoop);
        Perform(tape, new Random(name.Sum(letter => letter)));
        tape.Print(output, peak / MathF.Max(tape.Peak, 1e-6f));
    });

    private void Perform(Tape tape, Random random) => layers.ForEach(layer => layer(tape, random));

    private SoundRecipe Layer(float at, float length, float level, Envelope? shape, Func<Random, Func<float, float>> makeSignal)
    {
        var envelope = shape ?? new Envelope(MathF.Min(0.002f, length / 8), length, 0, length / 4);
        return Add((tape, random) => tape.Add(at, Tape.Record(envelope, length - envelope.Release, makeSignal(random)), level));
    }

    private SoundRecipe Add(Action<Tape, Random> layer)
    {
        layers.Add(layer);
        return this;
    }

    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
