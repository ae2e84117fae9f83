namespace Lumarra.Content;

/// <summary>One cycle of a tone, built from a few harmonics so that it stays free of aliasing.</summary>
public sealed class Waveform
{
    private const int Size = 1024;

    private readonly float[] table = new float[Size + 1];

    private Waveform(int harmonics, Func<int, float> strength)
    {
        for (int harmonic = 1; harmonic <= harmonics; harmonic++)
        {
            for (int i = 0; i <= Size; i++)
            {
                table[i] += strength(harmonic) * MathF.Sin(MathF.Tau * harmonic * i / Size);
            }
        }
    }

    public static Waveform Sine { get; } = new(1, _ => 1);

    public static Waveform Triangle { get; } = new(7, n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 0.81f : -0.81f) / (n * n));

    public static Waveform Square { get; } = new(11, n => n % 2 == 0 ? 0 : 1f / n);

    public static Waveform Saw { get; } = new(16, n => 0.58f / n);

    /// <summary>The value after a number of cycles.</summary>
    public float At(double cycles)
    {
        float place = (float)(cycles - Math.Floor(cycles)) * Size;
        int index = Math.Min((int)place, Size - 1);
        return float.Lerp(table[index], table[index + 1], place - index);
    }
}
