namespace Lumarra.Content;

/// <summary>
/// Music as text, one word per step: a note ("C4", "F#5", "Bb3", or several joined by "+"), "-" to hold, "." to rest, "x" and "o" for a
/// hard and a soft drum stroke, "*" for the chord of the moment, and "1", "3", "5", "7", "8", "10" for its degrees.
/// </summary>
public static class Notation
{
    private const string Letters = "C D EF G A B";
    private static readonly int[] StepsPerBar = [1, 2, 3, 4, 6, 8, 12, 16];

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>In semitones; "C4" is 60.</summary>
    public static int Pitch(string note) => PitchClass(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Reads a line in which every word is one unit of time.</summary>
    public static List<WrittenNote> Steps(string line) => Join(Words(line).Select((word, i) => new WrittenNote(word, i, 1)));

    /// <summary>Reads bars divided by "|". A bar is one unit of time, which its words share equally.</summary>
    public static List<WrittenNote> Bars(string line) => Join(line.Split('|').SelectMany((bar, index) =>
    {
        string[] words = Words(bar);
        return StepsPerBar.Contains(words.Length)
            ? words.Select((word, i) => new WrittenNote(word, index + (float)i / words.Length, 1f / words.Length))
            : throw new FormatException($"The bar \"{bar.Trim()}\" has {words.Length} steps.");
    }));

    /// <summary>The pitches that a word stands for.</summary>
    public static int[] Pitches(string word, Chord chord, Instrument instrument) => word[0] switch
    {
        'x' or 'o' => [Pitch(instrument.Home)],
        '*' => chord.Voiced(Pitch(instrument.Home)),
        >= '1' and <= '9' => [chord.Degree(int.Parse(word), Pitch(instrument.Home))],
        _ => [.. word.Split('+').Select(Pitch)],
    };

    internal static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    internal static int PitchClass(string text, out string rest)
    {
        int letter = Letters.IndexOf(text[0]);
        int accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter >= 0 ? letter + accidental : throw new FormatException($"\"{text}\" is no note.");
    }

    private static List<WrittenNote> Join(IEnumerable<WrittenNote> steps)
    {
        var notes = new List<WrittenNote>();
        foreach (var step in steps)
        {
            if (step.Text != "-")
            {
                notes.Add(step);
            }
            else if (notes.Count > 0)
            {
                notes[^1] = notes[^1] with { Length = notes[^1].Length + step.Length };
            }
        }

        notes.RemoveAll(note => note.Text == ".");
        return notes;
    }
}
