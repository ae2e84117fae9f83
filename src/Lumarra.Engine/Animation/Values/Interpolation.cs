/*
 * Picks a mixing function once for each type T; Mix uses it or falls back to a switch at factor
 * 0.5.
 */
namespace Lumarra.Engine;

/// <summary>How values of one type mix; unclamped, so that eases can overshoot. Types without a middle switch half-way.</summary>
internal static class Interpolation<T>
{
    private static readonly Func<T, T, float, T>? Smooth = Choose() as Func<T, T, float, T>;

    public static bool IsSmooth => Smooth is not null;

    /// <summary>
    /// Factor 1 returns the target itself, free of rounding. With floats 2 and 10, a factor of 1.1
    /// gives 10.8.
    /// </summary>
    public static T Mix(T from, T to, float factor) =>
        factor == 1 ? to : Smooth is not null ? Smooth(from, to, factor) : factor < 0.5f ? from : to;

    /// <summary>
    /// For reference and nullable types default(T) is null and matches no type pattern, so they get
    /// no mixer.
    /// </summary>
    private static Delegate? Choose() => default(T) switch
    {
        float => (float a, float b, float t) => a + (b - a) * t,
        Vector2 => (Vector2 a, Vector2 b, float t) => a + (b - a) * t,
        Vector3 => (Vector3 a, Vector3 b, float t) => a + (b - a) * t,
        Vector4 => (Vector4 a, Vector4 b, float t) => a + (b - a) * t,
        Quaternion => (Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)),
        Color => (Color a, Color b, float t) => Color.From(a.Vector + (b.Vector - a.Vector) * t),
        _ => null,
    };
}
