namespace Lumarra.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are degrees, and blends clamp their factor.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Like <see cref="Math.Clamp(float, float, float)"/>, but crossed limits are no error.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Blend(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where a value lies between two ends, 0..1.</summary>
    public static float Unblend(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float BlendAngle(float a, float b, float t) => a + AngleBetween(a, b) * Clamp01(t);

    /// <summary>A blend that starts and ends gently.</summary>
    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return a + (b - a) * t * t * (3 - 2 * t);
    }

    public static float MoveToward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + Sign(target - value) * step;

    public static float MoveAngleToward(float angle, float target, float step) => MoveToward(angle, angle + AngleBetween(angle, target), step);

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The value brought into 0..length, also from below.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped > 0 && wrapped < length ? wrapped : 0;
    }

    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>Goes back and forth between 0 and a length as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Near(float a, float b) => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>Follows a target like a critically damped spring that closes most of the gap in <paramref name="smoothTime"/>.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        float rate = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-rate * delta);
        float drift = (velocity + rate * (value - target)) * delta;
        velocity = (velocity - rate * drift) * decay;
        return target + (value - target + drift) * decay;
    }

    /// <summary>Smooth, repeatable noise in 0..1 that varies about once per unit.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = (FloorToInt(x), FloorToInt(y));
        float below = SmoothStep(Hash(column, row), Hash(column + 1, row), x - column);
        float above = SmoothStep(Hash(column, row + 1), Hash(column + 1, row + 1), x - column);
        return SmoothStep(below, above, y - row);
    }

    private static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
