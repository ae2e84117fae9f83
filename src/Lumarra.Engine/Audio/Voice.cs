namespace Lumarra.Engine;

/// <summary>
/// One playing sound. This half runs on the main thread: it keeps the time that the game sees and works out the levels.
/// The device has a clock of its own, so the mixing half has its own position.
/// </summary>
internal sealed partial class Voice
{
    private const float PlacedMinDistance = 4;
    private const float PlacedMaxDistance = 60;

    private SoundClip clip = null!;
    private SoundSource? source;
    private float volume;
    private bool isCarried;

    public SoundClip Clip => clip;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    public bool FollowsLoop { get; set; }

    /// <summary>Where a sound without a source comes from, if from anywhere.</summary>
    public Vector3? Place { get; set; }

    public float Pitch { get; set; }

    /// <summary>Over as far as the game is concerned; the device may still be playing its tail.</summary>
    public bool IsOver { get; private set; }

    public void Begin(SoundClip sound, SoundSource? owner, float level)
    {
        (clip, source, volume, isCarried) = (sound, owner, level, false);
        (FollowsLoop, Place, Pitch, IsOver) = (false, null, 1, false);
        (isSteered, isCut, HasDrained, gain) = (false, false, false, Vector2.Zero);
        Seek(0);
        clip.Load();
    }

    public void Seek(double seconds)
    {
        lock (Audio.Gate)
        {
            Time = soughtTime = Math.Clamp(seconds, 0, clip.Length);
            hasJoined = false;
        }
    }

    /// <summary>Leaves its source and plays on as it was heard last, until another source takes it up or it is cut.</summary>
    public void Carry() => (source, isCarried) = (null, true);

    public void Adopt(SoundSource owner) => (source, isCarried) = (owner, false);

    public void Cut()
    {
        isCut = true;
        End();
    }

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            return;
        }

        // A sound that began during this frame has not used the frame's time.
        bool isNew = !isSteered;
        Steer();
        if (!isNew)
        {
            Time += seconds * speed;
        }
        if (Time < clip.Length)
        {
            return;
        }

        if (loops)
        {
            Time %= clip.Length;
        }
        else
        {
            End();
        }
    }

    /// <summary>Adds the samples that lead up to the present time.</summary>
    public void AddRecent(Span<float> output)
    {
        if (clip.Samples is not { } samples)
        {
            return;
        }

        float level = volume * (source.Exists ? source.Volume : 1) / short.MaxValue;
        for (int i = 0; i < output.Length; i++)
        {
            long frame = (long)(Time * Audio.SampleRate - (output.Length - i) * (double)speed);
            if (loops && frame < 0)
            {
                frame += clip.Frames;
            }
            if (frame >= 0 && frame < clip.Frames && speed > 0)
            {
                output[i] += samples[frame * clip.Channels] * level;
            }
        }
    }

    private void End()
    {
        IsOver = true;
        source.Live?.Forget(this);
        source = null;
    }

    private void Steer()
    {
        if (isCarried)
        {
            return;
        }

        float level = volume, pan = 0;
        (isSteered, speed, loops, Group) = (true, Pitch, false, Mixer.Main.Effects);
        if (source.Exists)
        {
            (level, pan) = (source.Mute ? 0 : level * source.Volume, source.Pan);
            (loops, Group) = (FollowsLoop && source.Loop, source.Group);
            speed = source.IsPaused || Audio.Paused ? 0 : MathF.Max(0, source.Pitch);
            if (source.Spatial > 0)
            {
                var heard = Hear(source.Transform.Position, source.MinDistance, source.MaxDistance, source.Rolloff);
                level *= float.Lerp(1, heard.Level, source.Spatial);
                pan += heard.Pan * source.Spatial;
            }
        }
        else if (Place is { } place)
        {
            var heard = Hear(place, PlacedMinDistance, PlacedMaxDistance, Rolloff.Natural);
            (level, pan, speed) = (level * heard.Level, heard.Pan, Audio.Paused ? 0 : speed);
        }

        pan = Math.Clamp(pan, -1, 1);
        wantedGain = speed > 0 ? new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * level : Vector2.Zero;
    }

    private static (float Level, float Pan) Hear(Vector3 position, float near, float far, Rolloff rolloff)
    {
        var offset = position - SoundListener.Position;
        float distance = offset.Length();
        float reach = MathF.Max(distance, MathF.Max(near, 0.001f));
        float way = Math.Clamp((distance - near) / MathF.Max(far - near, 0.001f), 0, 1);
        float level = rolloff == Rolloff.Linear ? 1 - way : distance <= near ? 1 : near / reach * (1 - way * way);

        // Never fully to one side: that is tiring on headphones.
        return (level, 0.75f * Vector3.Dot(offset, SoundListener.Right) / reach);
    }
}
