namespace Lumarra.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased factor for a progress of 0..1. It is exactly 0 and 1 at the ends and may overshoot between them.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(t * 2) / 2 : 1 - ease.At(2 - t * 2) / 2;

    // A fall and three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        if (x < 1)
        {
            return x * x;
        }

        float half = x < 2 ? 0.5f : x < 2.5f ? 0.25f : 0.125f;
        float fromApex = x - (3 - 3 * half);
        return 1 - half * half + fromApex * fromApex;
    }
}
