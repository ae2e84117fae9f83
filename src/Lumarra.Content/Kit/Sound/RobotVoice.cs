namespace Lumarra.Content;

/// <summary>How a robot sounds when it talks: a tuneful babble that follows a text's words and pauses in any language.</summary>
/// <param name="Pitch">In semitones: 48 is a large robot, 60 a middling one, 72 a tiny one.</param>
/// <param name="Pace">Syllables per second.</param>
/// <param name="Melody">How far the voice wanders; 0 is a monotone.</param>
public readonly record struct RobotVoice(float Pitch = 60, float Pace = 11, float Melody = 1)
{
    private const float LongestLine = 3.5f;
    private const int LettersPerSyllable = 3;

    private static readonly int[] Scale = [-3, 0, 0, 2, 4, 7];
    private static readonly (float Low, float High)[] Vowels = [(800, 1250), (480, 1900), (330, 2300), (520, 900), (360, 800)];

    /// <summary>A voice of its own for every name, the same on every run.</summary>
    public static RobotVoice Of(string name)
    {
        var random = new Random(Digest(name));
        return new RobotVoice(random.Next(50, 70), random.Next(9, 14), 0.6f + 0.6f * random.NextSingle());
    }

    /// <summary>The babble for a line. A long line is cut short, since the player reads faster than robots talk.</summary>
    public SoundClip Say(string text)
    {
        var syllables = Syllables(text);
        var voice = this;
        float seconds = (syllables.Count > 0 ? syllables[^1].At : 0) + 2 / Pace;
        return new SoundClip("babble", seconds, output =>
        {
            var tape = new Tape(output.Length, isLoop: false);
            foreach (var (at, digest, bend) in syllables)
            {
                tape.Add(at, voice.Utter(digest, bend));
            }
            tape.Print(output, 0.35f / MathF.Max(tape.Peak, 1e-6f));
        });
    }

    private List<(float At, int Digest, float Bend)> Syllables(string text)
    {
        var syllables = new List<(float, int, float)>();
        float time = 0;
        foreach (string word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            for (int i = 0; i < word.Length && time < LongestLine; i += LettersPerSyllable, time += 1 / Pace)
            {
                string letters = word[i..Math.Min(i + LettersPerSyllable, word.Length)];
                float bend = letters[^1] switch { '?' or '؟' or '？' => 7, '!' or '！' => 3, '.' or '。' => -4, _ => -0.7f };
                syllables.Add((time, Digest(letters), bend));
            }

            time += (char.IsPunctuation(word[^1]) ? 2 : 0.35f) / Pace;
        }

        return syllables;
    }

    private float[] Utter(int digest, float bend)
    {
        var (low, high) = Vowels[digest / 7 % Vowels.Length];
        var (throat, mouth) = (new SoundFilter(4), new SoundFilter(6));
        float pitch = Pitch + Melody * Scale[digest % Scale.Length], pace = Pace, glide = bend * Melody;
        double cycles = 0;
        return Tape.Record(new Envelope(0.01f, 0.2f, 0.6f, 0.035f), 0.62f / pace, time =>
        {
            cycles += Notation.Hertz(pitch + glide * time * pace) / Audio.SampleRate;
            float buzz = Waveform.Saw.At(cycles), open = 1 - 0.4f * Instruments.Fall(time, 0.015f);
            return throat.BandPass(buzz, low * open) + 1.2f * mouth.BandPass(buzz, high * open) + 0.25f * Waveform.Sine.At(cycles);
        });
    }

    // String hash codes differ from run to run.
    private static int Digest(string text) => text.Aggregate(17, (digest, letter) => (digest * 31 + letter) % 1000003);
}
