using FftSharp;

namespace Lumarra.Engine;

public sealed partial class SoundSource
{
    private static float[] block = [];
    private static float[] window = [];
    private static System.Numerics.Complex[] bins = [];

    /// <summary>The latest samples of the source's first channel, at its volume but before distance and the mixer.</summary>
    public void ReadOutput(Span<float> samples)
    {
        samples.Clear();
        foreach (var voice in voices)
        {
            voice.AddRecent(samples);
        }
    }

    /// <summary>Magnitudes from 0 Hz to half the sample rate, through a Blackman-Harris window. The count is a power of two.</summary>
    public void ReadSpectrum(Span<float> spectrum)
    {
        int size = spectrum.Length * 2;
        if (block.Length != size)
        {
            (block, bins, window) = (new float[size], new System.Numerics.Complex[size], BlackmanHarris(size));
        }

        ReadOutput(block);
        if (!block.ContainsAnyExcept(0))
        {
            spectrum.Clear();
            return;
        }

        for (int i = 0; i < size; i++)
        {
            bins[i] = block[i] * window[i];
        }
        FFT.Forward(bins.AsSpan());
        for (int i = 0; i < spectrum.Length; i++)
        {
            spectrum[i] = (float)bins[i].Magnitude / spectrum.Length;
        }
    }

    private static float[] BlackmanHarris(int size) =>
    [
        .. Enumerable.Range(0, size)
            .Select(i => MathF.Tau * i / size)
            .Select(x => 0.35875f - 0.48829f * MathF.Cos(x) + 0.14128f * MathF.Cos(2 * x) - 0.01168f * MathF.Cos(3 * x)),
    ];
}
