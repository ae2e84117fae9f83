namespace Lumarra.Engine;

/// <summary>A script of timed events across a scene: cut scenes and countdowns. Unlike a clip it refers to objects directly.</summary>
public sealed class Timeline : Component
{
    private int next;

    /// <summary>In order of time.</summary>
    public List<Cue> Cues { get; set; } = [];

    /// <summary>Seconds; at least the time of the last cue.</summary>
    public float Duration { get; set; }

    public bool PlayOnEnable { get; set; }

    public Signal Finished { get; set; } = new();

    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Adds a cue. Cues of the same time fire in the order in which they were added.</summary>
    public Timeline At(float time, Action action)
    {
        var cue = new Cue { Time = time };
        cue.Reached.Add(action);
        Cues.Insert(Cues.FindLastIndex(other => other.Time <= time) + 1, cue);
        Duration = MathF.Max(Duration, time);
        return this;
    }

    /// <summary>Keeps an object active between two times, and inactive from the start until then.</summary>
    public Timeline Show(Entity entity, float from, float until)
    {
        if (from > 0)
        {
            At(0, () => entity.Active = false);
        }
        return At(from, () => entity.Active = true).At(until, () => entity.Active = false);
    }

    public Timeline Animate(float time, ClipPlayer player, string clip) => At(time, () => player.Play(clip));

    public Timeline Sound(float time, SoundClip clip) => At(time, () => Audio.Play(clip));

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = true;
    }

    /// <summary>Rewinds without finishing.</summary>
    public void Stop() => (IsPlaying, Elapsed, next) = (false, 0, 0);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    internal override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        Elapsed += Time.Delta;
        while (IsPlaying && next < Cues.Count && Cues[next].Time <= Elapsed)
        {
            Cues[next++].Reached.Raise();
        }

        if (IsPlaying && Elapsed >= Duration)
        {
            IsPlaying = false;
            Finished.Raise();
        }
    }
}
