namespace Lumarra.Content;

/// <summary>A piece of music in four-four time, as a row of passages.</summary>
public sealed class Song(string name, float beatsPerMinute, params Passage[] passages)
{
    private const float Loudness = 0.14f;
    private const float RingOut = 2.5f;

    /// <summary>A loop runs seamlessly into its own start; any other song rings out.</summary>
    public bool IsLoop { get; init; }

    /// <summary>How late the off-beats come: 0 is straight, 1 is triplets.</summary>
    public float Swing { get; init; }

    /// <summary>The level of the reverb.</summary>
    public float Room { get; init; } = 0.45f;

    private float BarSeconds => 4 * 60 / beatsPerMinute;

    /// <summary>The stereo recording. All songs come out equally loud.</summary>
    public SoundClip Clip() => new(name, passages.Sum(passage => passage.Bars) * BarSeconds + (IsLoop ? 0 : RingOut), Record, channels: 2);

    private void Record(float[] output)
    {
        // Bass and kick stay out of the room, which they would only muddy.
        var tape = new Tape(output.Length / 2, IsLoop);
        Perform(tape, instrument => !IsDry(instrument));
        tape.AddRoom(Room, decaySeconds: 1.7f);
        Perform(tape, IsDry);
        tape.Print(output, Loudness / tape.Loudness);
    }

    private static bool IsDry(Instrument instrument) => instrument == Drums.Kick || Notation.Pitch(instrument.Home) < Notation.Pitch("C3");

    private void Perform(Tape tape, Predicate<Instrument> plays)
    {
        // Music repeats itself, so most notes are synthesised only once.
        var played = new Dictionary<(Instrument, int Pitch, int Milliseconds), float[]>();
        var touch = new Random(1);
        int firstBar = 0;
        foreach (var passage in passages)
        {
            foreach (var (instrument, notes, level, pan, octave) in passage.Lines.Where(line => plays(line.Instrument)))
            {
                foreach (var note in Repeated(notes, passage.Bars))
                {
                    float start = Seconds(note.Start), held = 0.94f * (Seconds(note.Start + note.Length) - start);
                    int[] pitches = Notation.Pitches(note.Text, passage.ChordAt(note.Start), instrument);
                    float force = level * (note.Text == "o" ? 0.5f : 1) * (0.9f + 0.1f * touch.NextSingle()) / MathF.Sqrt(pitches.Length);
                    for (int i = 0; i < pitches.Length; i++)
                    {
                        var key = (instrument, Pitch: pitches[i] + 12 * octave, (int)MathF.Round(held * 1000));
                        if (!played.TryGetValue(key, out float[]? samples))
                        {
                            played[key] = samples = instrument.Play(key.Pitch, held);
                        }

                        float spread = 0.35f * (i - (pitches.Length - 1) / 2f);
                        tape.Add(firstBar * BarSeconds + start, samples, force, Maths.Clamp(pan + spread, -1, 1));
                    }
                }
            }

            firstBar += passage.Bars;
        }
    }

    private static IEnumerable<WrittenNote> Repeated(string line, int bars)
    {
        var notes = Notation.Bars(line);
        int period = line.Count('|') + 1;
        return Enumerable.Range(0, (bars + period - 1) / period)
            .SelectMany(round => notes.Select(note => note with { Start = note.Start + round * period }))
            .Where(note => note.Start < bars);
    }

    private float Seconds(float bars)
    {
        float beats = bars * 4;
        return (beats + Swing / 3 * Maths.PingPong(beats, 0.5f)) * BarSeconds / 4;
    }
}
