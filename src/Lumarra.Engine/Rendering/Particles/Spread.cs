namespace Lumarra.Engine;

/// <summary>A range from which each particle draws its own value. A single number converts to it, and so does a pair.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Pick(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
