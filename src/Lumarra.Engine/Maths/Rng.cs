namespace Lumarra.Engine;

/// <summary>The game's random numbers, seeded by the host. Content that must be the same on every run uses a generator of its own.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return (InCircle.Normalized * MathF.Sqrt(1 - height * height)).OnGround(height);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.Look(OnSphere, OnSphere);

    public static void Seed(int seed) => Source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
