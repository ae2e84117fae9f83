namespace Lumarra.Engine;

/// <summary>A sound that is synthesised on first use, off the main thread. Its length is known beforehand.</summary>
public sealed class SoundClip : Asset, IPending
{
    private readonly Action<float[]> synthesise;
    private readonly Lock gate = new();
    private volatile short[]? samples;
    private bool isRequested;

    /// <param name="synthesise">Fills a silent buffer at the output rate, channels interleaved. It runs on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1)
    {
        Name = name;
        Frames = Math.Max(1, (int)MathF.Round(seconds * Audio.SampleRate));
        Channels = channels;
        this.synthesise = synthesise;
    }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / Audio.SampleRate;

    public int Frames { get; }

    public int Channels { get; }

    bool IPending.IsDone => samples is not null || !isRequested;

    internal short[]? Samples => samples;

    /// <summary>Begins the synthesis ahead of playing. Where nothing can be heard there is none, and nothing to wait for.</summary>
    public IPending Load()
    {
        if (Audio.RendersClips && !isRequested)
        {
            isRequested = true;
            Task.Run(() => Log.Guard(static clip => clip.Render(), this));
        }

        return this;
    }

    /// <summary>The samples, synthesised on this thread if need be. A clip whose synthesis fails stays silent.</summary>
    public ReadOnlySpan<short> Render()
    {
        lock (gate)
        {
            if (samples is { } rendered)
            {
                return rendered;
            }

            var result = new short[Frames * Channels];
            try
            {
                var buffer = new float[result.Length];
                synthesise(buffer);
                for (int i = 0; i < result.Length; i++)
                {
                    result[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1, 1) * short.MaxValue);
                }
            }
            finally
            {
                samples = result;
            }

            return result;
        }
    }
}
