namespace Lumarra.Content;

/// <summary>The stereo recording on which a clip is put together. On a loop, whatever runs past the end comes in at the start.</summary>
public sealed class Tape(int length, bool isLoop)
{
    private readonly Vector2[] frames = new Vector2[length];

    public float Peak => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The root mean square.</summary>
    public float Loudness => (float)Math.Sqrt(frames.Average(frame => (double)frame.LengthSquared()) / 2);

    /// <summary>Samples a signal through an envelope.</summary>
    public static float[] Record(Envelope envelope, float heldSeconds, Func<float, float> signal)
    {
        float[] samples = new float[FrameAt(envelope.Length(heldSeconds))];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Audio.SampleRate;
            samples[i] = signal(time) * envelope.At(time, heldSeconds);
        }

        return samples;
    }

    public void Add(float seconds, float[] samples, float level = 1, float pan = 0)
    {
        var gain = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
        int frame = FrameAt(seconds);
        for (int i = 0; i < samples.Length && (isLoop || frame < frames.Length); i++, frame++)
        {
            if (frame >= frames.Length)
            {
                frame %= frames.Length;
            }
            frames[frame] += gain * samples[i];
        }
    }

    public void AddRoom(float level, float decaySeconds)
    {
        var room = new Reverb(decaySeconds);

        // A loop's start must already hold the echoes of its end.
        if (isLoop)
        {
            room.AddTo(frames[Math.Max(0, frames.Length - FrameAt(decaySeconds))..], level);
        }
        room.AddTo(frames, level);
    }

    /// <summary>Writes the recording to a clip's buffer, rounding off what the gain would push to full scale.</summary>
    public void Print(float[] output, float gain)
    {
        int channels = output.Length / frames.Length;
        float fadeFrames = MathF.Min(frames.Length / 8f, FrameAt(0.3f));
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = frames[i] * gain * (isLoop ? 1 : MathF.Min(1, (frames.Length - 1 - i) / fadeFrames));
            if (channels == 1)
            {
                output[i] = Limit((frame.X + frame.Y) / 2);
            }
            else
            {
                (output[2 * i], output[2 * i + 1]) = (Limit(frame.X), Limit(frame.Y));
            }
        }
    }

    private static int FrameAt(float seconds) => (int)MathF.Round(seconds * Audio.SampleRate);

    private static float Limit(float sample) => 0.95f * Audio.SoftClip(sample / 0.95f);
}
