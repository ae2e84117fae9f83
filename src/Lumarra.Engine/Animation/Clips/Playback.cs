namespace Lumarra.Engine;

/// <summary>One clip's state in one <see cref="ClipPlayer"/>. Set the speed to 0 and write the time to scrub.</summary>
public sealed class Playback
{
    internal Playback(Clip clip)
    {
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public Clip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds played; keeps growing while the clip repeats.</summary>
    public float Time { get; set; }

    /// <summary>The time in lengths: 0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Negative speeds play backwards, from the end.</summary>
    public float Speed { get; set; } = 1;

    public Wrap Wrap { get; set; }

    public bool IsPlaying { get; private set; }

    internal float Weight { get; set; }

    internal float PreviousTime { get; private set; }

    internal bool IsFirstStep { get; set; }

    internal bool HasEnded => Wrap == Wrap.Once && (Speed > 0 ? Time >= Length : Speed < 0 && Time <= 0);

    internal void Start()
    {
        if (IsPlaying)
        {
            return;
        }

        IsPlaying = IsFirstStep = true;
        if (Speed < 0 && Time <= 0)
        {
            Time = Length;
        }
    }

    internal void Advance(float seconds)
    {
        PreviousTime = Time;
        Time += seconds * Speed;
        if (!Wrap.Repeats())
        {
            Time = Math.Clamp(Time, 0, Length);
        }
    }

    internal void Stop()
    {
        IsPlaying = false;
        Time = Weight = 0;
    }
}
