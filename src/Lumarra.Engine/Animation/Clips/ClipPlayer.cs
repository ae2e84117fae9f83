namespace Lumarra.Engine;

/// <summary>Plays named clips on its object and the objects below it, one at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Playback> playbacks = [];
    private Playback? current;
    private float fadeLeft;
    private bool isPaused;

    public ClipPlayer()
    {
    }

    /// <summary>The first clip becomes the default one.</summary>
    public ClipPlayer(params ReadOnlySpan<Clip> clips) => Clips = [.. clips];

    public List<Clip> Clips { get; set; } = [];

    /// <summary>What <see cref="Play()"/> plays; the first clip unless set.</summary>
    public Clip? DefaultClip
    {
        get => field ?? (Clips.Count > 0 ? Clips[0] : null);
        set;
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Goes on at time scale 0, as menus must.</summary>
    public bool UnscaledTime { get; set; }

    public bool IsPlaying => current is { IsPlaying: true };

    private PoseMixer Pose => field ??= new PoseMixer(Entity);

    /// <summary>The state of a clip that the player has.</summary>
    public Playback this[string name] => PlaybackOf(name) ?? throw new KeyNotFoundException($"{Entity.Name} has no clip \"{name}\".");

    public bool Has(string name) => PlaybackOf(name) is not null;

    public bool IsPlayingClip(string name) => PlaybackOf(name) is { IsPlaying: true };

    public bool Play() => DefaultClip is { } clip && Play(clip);

    /// <summary>Plays a clip, adding it if it is new to the player.</summary>
    public bool Play(Clip clip)
    {
        if (!Has(clip.Name))
        {
            Clips.Add(clip);
        }
        return Play(clip.Name);
    }

    /// <summary>Cuts to a clip. One that already plays goes on from where it is. False when there is no such clip.</summary>
    public bool Play(string name) => CrossFade(name, 0);

    /// <summary>Blends from whatever is showing into a clip.</summary>
    public bool CrossFade(string name, float seconds = 0.3f)
    {
        if (PlaybackOf(name) is not { } next)
        {
            Log.Warning($"{Entity.Name} has no clip \"{name}\".");
            return false;
        }

        if (seconds <= 0 || next != current || !next.IsPlaying)
        {
            Pose.Hold();
            fadeLeft = seconds;
        }

        if (seconds <= 0)
        {
            StopAllBut(next);
        }

        current = next;
        isPaused = false;
        next.Start();
        return true;
    }

    /// <summary>Freezes playback until the next play.</summary>
    public void Pause() => isPaused = true;

    /// <summary>Stops and rewinds every clip. The values stay as they are.</summary>
    public void Stop() => StopAllBut(null);

    /// <summary>Stops, and shows the first moment of the clip that played last.</summary>
    public void Rewind()
    {
        Stop();
        if ((current?.Clip ?? DefaultClip) is { } clip)
        {
            Show(clip, 0);
        }
    }

    /// <summary>Shows one moment of a clip at once, without firing its calls.</summary>
    public void Sample(string name, float time) => Show(this[name].Clip, this[name].Wrap.Fold(time, this[name].Length));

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
        if (current is not { IsPlaying: true } leading || isPaused)
        {
            return;
        }

        float delta = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        float share = fadeLeft > delta ? delta / fadeLeft : 1;
        fadeLeft = MathF.Max(0, fadeLeft - delta);
        foreach (var playback in playbacks)
        {
            if (!playback.IsPlaying)
            {
                continue;
            }

            playback.Weight += ((playback == leading ? 1 : 0) - playback.Weight) * share;
            playback.Advance(delta);
            Pose.Add(playback.Clip, playback.Wrap.Fold(playback.Time, playback.Length), playback.Weight);
        }

        // The bookkeeping comes first: writes and calls run other code, which may start the next clip.
        var (from, to, isFirstStep) = (leading.PreviousTime, leading.Time, leading.IsFirstStep);
        leading.IsFirstStep = false;
        if (share >= 1)
        {
            StopAllBut(leading.HasEnded ? null : leading);
        }

        Pose.Write();
        leading.Clip.FireCalls(Pose, leading.Wrap, from, to, isFirstStep);
    }

    private void Show(Clip clip, float time)
    {
        Pose.Add(clip, time, 1);
        Pose.Write();
    }

    private void StopAllBut(Playback? kept)
    {
        foreach (var playback in playbacks)
        {
            if (playback != kept)
            {
                playback.Stop();
            }
        }
    }

    private Playback? PlaybackOf(string name)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Clip.Name == name)
            {
                return playback;
            }
        }

        foreach (var clip in Clips)
        {
            if (clip.Name != name)
            {
                continue;
            }

            playbacks.Add(new Playback(clip));
            return playbacks[^1];
        }

        return null;
    }
}
