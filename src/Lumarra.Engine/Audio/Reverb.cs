namespace Lumarra.Engine;

/// <summary>A stereo room: eight damped delay lines that feed one another.</summary>
public sealed class Reverb
{
    // Lengths without common factors, so that the echoes never line up.
    private static readonly int[] Delays = [1031, 1327, 1523, 1871, 2053, 2311, 2693, 3061];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] damped = new float[Delays.Length];
    private readonly int[] heads = new int[Delays.Length];
    private readonly float[] feedback;
    private bool isRinging;

    /// <param name="decaySeconds">How long an echo takes to fall by 60 dB.</param>
    public Reverb(float decaySeconds) =>
        feedback = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (decaySeconds * Audio.SampleRate)))];

    /// <summary>Adds the room's answer to the frames.</summary>
    public void AddTo(Span<Vector2> frames, float level)
    {
        if (level <= 0)
        {
            Hush();
            return;
        }

        isRinging = true;
        foreach (ref var frame in frames)
        {
            frame += Step(frame) * level;
        }
    }

    private Vector2 Step(Vector2 input)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            sum += damped[i] += (lines[i][heads[i]] * feedback[i] - damped[i]) * 0.55f;
        }

        // The tiny offset keeps a dying echo out of the denormal range, where arithmetic is slow.
        float shared = sum * 2 / lines.Length + 1e-12f;
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][heads[i]] = damped[(i + 3) % lines.Length] - shared + (i % 2 == 0 ? input.X : input.Y) * (i % 4 < 2 ? 1 : -1);
            heads[i] = heads[i] + 1 < Delays[i] ? heads[i] + 1 : 0;
        }

        return new Vector2(damped[0] - damped[2] + damped[5] - damped[7], damped[1] - damped[3] + damped[4] - damped[6]) * 0.25f;
    }

    private void Hush()
    {
        if (!isRinging)
        {
            return;
        }

        isRinging = false;
        Array.Clear(damped);
        foreach (float[] line in lines)
        {
            Array.Clear(line);
        }
    }
}
