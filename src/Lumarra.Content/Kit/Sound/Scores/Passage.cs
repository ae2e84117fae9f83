namespace Lumarra.Content;

/// <summary>Some bars of a <see cref="Song"/>: a chord for each ("F,G" shares one) and the lines played over them.</summary>
public sealed record Passage(string Chords)
{
    public int Bars => Notation.Words(Chords).Length;

    internal (Instrument Instrument, string Notes, float Level, float Pan, int Octave)[] Lines { get; private init; } = [];

    /// <summary>A copy with one more line. A line of fewer bars repeats.</summary>
    public Passage With(Instrument instrument, float level, string notes, float pan = 0, int octave = 0) =>
        this with { Lines = [.. Lines, (instrument, notes, level, pan, octave)] };

    /// <summary>The same lines over other chords.</summary>
    public Passage Over(string chords) => this with { Chords = chords };

    internal Chord ChordAt(float bar)
    {
        string[] symbols = Notation.Words(Chords)[(int)bar].Split(',');
        return Chord.Parse(symbols[(int)(bar % 1 * symbols.Length)]);
    }
}
