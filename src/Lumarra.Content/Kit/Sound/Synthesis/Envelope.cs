namespace Lumarra.Content;

/// <summary>A sound's loudness over time, in seconds. The decay is the time in which it falls most of the way to the sustain.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Level from start to end, with edges just soft enough not to click.</summary>
    public static Envelope Flat => new(0.004f, 1, 1, 0.01f);

    /// <summary>Struck, and left to ring out however short the note.</summary>
    public static Envelope Struck(float ring) => new(0.002f, ring, 0, ring);

    /// <summary>Rises for a while, and falls away once let go.</summary>
    public static Envelope Swell(float attack, float release) => new(attack, 1, 1, release);

    /// <summary>How long a note sounds that is held for some time.</summary>
    public float Length(float held) => Sustain > 0 ? held + Release : MathF.Min(held + Release, Attack + 1.5f * Decay);

    public float At(float time, float held)
    {
        float level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * MathF.Exp(-4 * (time - Attack) / Decay);
        float left = Maths.Clamp01((Length(held) - time) / Release);
        return level * left * left;
    }
}
