namespace Lumarra.Engine;

/// <summary>A value over time, through keys in rising order of time. Beyond its ends it holds their values.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    /// <summary>Whether the curve eases in and out of each key rather than run straight between them.</summary>
    public bool Smooth { get; init; }

    public int KeyCount => keys.Length;

    public float Duration => keys.Length > 0 ? keys[^1].Time : 0;

    public static Curve Constant(float value) => new((0, value));

    /// <summary>Straight over the time 0..1.</summary>
    public static Curve Line(float from, float to) => new((0, from), (1, to));

    /// <summary>Eased over the time 0..1.</summary>
    public static Curve Eased(float from, float to) => new((0, from), (1, to)) { Smooth = true };

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                float t = Maths.Unblend(keys[i - 1].Time, keys[i].Time, time);
                return Smooth ? Maths.SmoothStep(keys[i - 1].Value, keys[i].Value, t) : Maths.Blend(keys[i - 1].Value, keys[i].Value, t);
            }
        }

        return keys.Length > 0 ? keys[^1].Value : 0;
    }
}
