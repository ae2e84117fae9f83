using System.Diagnostics.CodeAnalysis;

namespace Lumarra.Engine;

/// <summary>Plays one clip at a time, and any number of one-off sounds over it. It keeps real time with or without a device.</summary>
public sealed partial class SoundSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;
    private float startTime;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                main?.Cut();
            }
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A factor on the speed; 0 stands still.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere, 1 comes wholly from the object's place.</summary>
    public float Spatial { get; set; }

    public float MinDistance { get; set; } = 3;

    public float MaxDistance { get; set; } = 40;

    public Rolloff Rolloff { get; set; }

    public MixerGroup Group { get; set; } = Mixer.Main.Effects;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// For music that a change of scene should not break. When its scene is replaced while it plays, its clip plays on into the
    /// next scene's first two frames, and a source there that carries over too and plays the same clip goes on with it rather
    /// than from the start.
    /// </summary>
    public bool CarriesOver { get; set; }

    /// <summary>True also while paused, and while a one-off sound lasts.</summary>
    public bool IsPlaying => voices.Count > 0;

    /// <summary>The play position in seconds. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => main is null ? startTime : (float)main.Time;
        set
        {
            if (main is null)
            {
                startTime = value;
            }
            else
            {
                main.Seek(value);
            }
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, or goes on with it after a pause.</summary>
    public void Play()
    {
        bool resumes = IsPaused && main is not null;
        IsPaused = false;
        if (resumes)
        {
            return;
        }

        main?.Cut();
        if (CarriesOver && startTime == 0 && CanPlay(Clip) && Audio.TakeCarried(Clip) is { } going)
        {
            going.Adopt(this);
            voices.Add(main = going);
            return;
        }

        main = Begin(Clip, 1);
        main?.FollowsLoop = true;
        main?.Seek(startTime);
        startTime = 0;
    }

    /// <summary>Plays a sound once over whatever else is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume);

    public void Pause() => IsPaused = IsPlaying;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and every one-off sound.</summary>
    public void Stop()
    {
        while (voices.Count > 0)
        {
            voices[^1].Cut();
        }
        IsPaused = false;
    }

    internal void Forget(Voice voice)
    {
        voices.Remove(voice);
        if (voice == main)
        {
            main = null;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        if (CarriesOver && Scenes.IsReplacing && !IsPaused && main is { } going)
        {
            voices.Remove(going);
            main = null;
            Audio.Carry(going);
        }

        Stop();
    }

    // Not IsLive: a neighbour's create hook may play before this source's own hooks have run.
    private bool CanPlay([NotNullWhen(true)] SoundClip? clip) => clip is not null && Enabled && Entity.ActiveInTree && !IsDestroyed;

    private Voice? Begin(SoundClip? clip, float volume)
    {
        if (!CanPlay(clip))
        {
            return null;
        }

        voices.Add(Audio.Begin(clip, this, volume));
        return voices[^1];
    }
}
