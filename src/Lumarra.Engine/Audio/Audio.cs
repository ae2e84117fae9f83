using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>The sound system: one-off sounds for the game, and the mixed stream for the host.</summary>
public static class Audio
{
    public const int SampleRate = 48000;

    internal const int BlockFrames = 256;

    private const float Knee = 0.8f;

    internal static readonly Lock Gate = new();

    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Spare = [];
    private static float lastUpdate;
    private static float lastMix = float.NegativeInfinity;
    private static Voice? carried;
    private static long carriedUntil;

    /// <summary>Whether clips are synthesised at all. A host with a window sets it; headless runs pay nothing.</summary>
    public static bool RendersClips { get; set; }

    /// <summary>Holds every sound of the world where it is. Those begun with <see cref="Play"/> go on, for the menus.</summary>
    public static bool Paused { get; set; }

    /// <summary>Plays an effect once, from nowhere in particular. It outlives scenes.</summary>
    public static void Play(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null)
        {
            Begin(clip, null, volume).Pitch = pitch;
        }
    }

    /// <summary>Plays an effect once from a place in the world.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
        {
            Begin(clip, null, volume).Place = position;
        }
    }

    /// <summary>Whether the clip is sounding now, from a source or from nowhere in particular.</summary>
    public static bool IsSounding(SoundClip clip)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Clip == clip && !voice.IsOver)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Fills a buffer with the next stretch of the stream, left and right interleaved. Any thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (int start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            lock (Gate)
            {
                lastMix = lastUpdate;
                foreach (var voice in Voices)
                {
                    voice.Mix(voice.Group.Bus.AsSpan(0, block.Length));
                }
                Mixer.Main.Drain(block);
            }
        }

        foreach (ref float sample in stereo)
        {
            sample = SoftClip(sample);
        }
    }

    /// <summary>Leaves ordinary levels alone, and squeezes the loudest so that they never pass full scale.</summary>
    public static float SoftClip(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess > 0 ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample) : sample;
    }

    internal static Voice Begin(SoundClip clip, SoundSource? source, float volume)
    {
        lock (Gate)
        {
            var voice = Spare.Count > 0 ? Spare.Pop() : new Voice();
            voice.Begin(clip, source, volume);
            Voices.Add(voice);
            return voice;
        }
    }

    /// <summary>
    /// Keeps a voice of a scene that is being replaced playing into the next scene's first two frames, so that what starts its music
    /// in a routine, a frame late, can still take it up.
    /// </summary>
    internal static void Carry(Voice voice)
    {
        carried?.Cut();
        voice.Carry();
        (carried, carriedUntil) = (voice, Time.Frame + 1);
    }

    /// <summary>The carried voice, if it plays this clip; it then belongs to whoever took it.</summary>
    internal static Voice? TakeCarried(SoundClip clip)
    {
        if (carried is not { IsOver: false } voice || voice.Clip != clip)
        {
            return null;
        }

        carried = null;
        return voice;
    }

    internal static void Update()
    {
        // A carried voice that the new scene did not take up stops, as if its scene had taken it along.
        if (carried is not null && Time.Frame >= carriedUntil)
        {
            carried.Cut();
            carried = null;
        }

        SoundListener.Locate();
        lock (Gate)
        {
            float seconds = Time.Real - lastUpdate;
            lastUpdate += seconds;
            Mixer.Main.Advance(seconds);

            bool isHeard = lastUpdate - lastMix < 1;
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                var voice = Voices[i];
                voice.Advance(seconds);
                if (voice.IsOver && (voice.HasDrained || !isHeard))
                {
                    Voices.RemoveAt(i);
                    Spare.Push(voice);
                }
            }
        }
    }
}
