namespace Lumarra.Content;

/// <summary>A root and the semitones above it.</summary>
public readonly record struct Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "C", "F#m", "G7", "Dm7", "Fmaj7" or "Esus4".</summary>
    public static Chord Parse(string symbol) => new(Notation.PitchClass(symbol, out string quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus4" => [0, 5, 7],
        _ => throw new FormatException($"\"{symbol}\" is no chord."),
    });

    /// <summary>All its notes within the octave above a pitch, so that one chord moves little to the next.</summary>
    public int[] Voiced(int lowest)
    {
        int root = Root;
        return [.. Intervals.Select(interval => lowest + Maths.Wrap(root + interval - lowest, 12))];
    }

    /// <summary>One of its notes, counted from a root in the octave above a pitch. A triad's seventh is its octave.</summary>
    public int Degree(int degree, int lowest)
    {
        int index = (degree - 1) % 7 / 2;
        return lowest + Maths.Wrap(Root - lowest, 12) + (degree - 1) / 7 * 12 + (index < Intervals.Length ? Intervals[index] : 12);
    }
}
