namespace Lumarra.Content;

/// <summary>A map of the pools of light that lamps throw on the paving. It is baked in, so lamps cost nothing at night.</summary>
public sealed class Lamplight
{
    /// <summary>What paving that is too coarse to show the pools gets instead.</summary>
    public const float Average = 0.4f;

    private const float Cell = 2;
    private const int Cells = 320;

    private readonly float[] light = new float[Cells * Cells];

    public void Add(Vector3 lamp, float range)
    {
        for (float x = -range; x < range; x += Cell)
        {
            for (float z = -range; z < range; z += Cell)
            {
                light[IndexOf(lamp + new Vector3(x, 0, z))] += Maths.SmoothStep(1, 0, MathF.Sqrt(x * x + z * z) / range);
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float At(Vector3 point) => MathF.Min(1, light[IndexOf(point)]);

    private static int IndexOf(Vector3 point) => IndexOf(point.X) * Cells + IndexOf(point.Z);

    private static int IndexOf(float place) => Math.Clamp((int)(place / Cell + Cells / 2), 0, Cells - 1);
}
