namespace Lumarra.Content;

/// <summary>Random samples in -1..1, the same on every run.</summary>
public sealed class WhiteNoise(int seed = 1)
{
    private readonly Random random = new(seed);

    public float Next() => random.NextSingle() * 2 - 1;
}
