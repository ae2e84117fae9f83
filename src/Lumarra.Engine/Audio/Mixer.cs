namespace Lumarra.Engine;

/// <summary>The mixing desk: a music and an effects group, a room reverb on the effects, and snapshots.</summary>
public sealed class Mixer : Asset
{
    public const string MusicVolume = "MUSIC_VOL";
    public const string EffectsVolume = "SFX_VOL";

    /// <summary>The reverb's level in hundredths of a decibel: -10000 is dry, 0 a tunnel.</summary>
    public const string ReverbRoom = "ReverbRoom";

    /// <summary>Decibels at and below which nothing is heard.</summary>
    public const float Silence = -80;

    private readonly Reverb reverb = new(decaySeconds: 1.8f);
    private float room = -10000;
    private MixerSnapshot wanted;
    private float secondsLeft;
    private Vector2 muffled;

    private Mixer() => Name = "Mixer";

    public static Mixer Main { get; } = new();

    public MixerGroup Music { get; } = new("Music");

    public MixerGroup Effects { get; } = new("Effects");

    /// <summary>The snapshot in force, which may be on its way to another.</summary>
    public MixerSnapshot Snapshot { get; private set; }

    public static float Gain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public float Get(string parameter) => parameter == ReverbRoom ? room : GroupOf(parameter).Decibels;

    public void Set(string parameter, float value)
    {
        if (parameter == ReverbRoom)
        {
            room = value;
        }
        else
        {
            GroupOf(parameter).Decibels = value;
        }
    }

    /// <summary>Glides to a snapshot, in real seconds.</summary>
    public void MoveTo(MixerSnapshot snapshot, float seconds) => (wanted, secondsLeft) = (snapshot, seconds);

    internal void Advance(float seconds)
    {
        Snapshot = secondsLeft > seconds ? Snapshot.Towards(wanted, seconds / secondsLeft) : wanted;
        secondsLeft = MathF.Max(0, secondsLeft - seconds);
    }

    internal void Drain(Span<Vector2> output)
    {
        output.Clear();
        Effects.Drain(output, Snapshot.EffectsDecibels);
        reverb.AddTo(output, Gain(room / 100));
        Music.Drain(output, Snapshot.MusicDecibels);

        float follow = MathF.Pow(0.06f, Snapshot.Muffle);
        foreach (ref var frame in output)
        {
            frame = muffled = Vector2.Lerp(muffled, frame, follow);
        }
    }

    private MixerGroup GroupOf(string parameter) => parameter switch
    {
        MusicVolume => Music,
        EffectsVolume => Effects,
        _ => throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter)),
    };
}
