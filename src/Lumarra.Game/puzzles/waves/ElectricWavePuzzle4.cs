/*
 * Turns each wheel's knobValue into a number within its range, at the start and on each call of a
 * drag handler, and gives the same number to the spray and the label.
 */
using System.Globalization;

namespace Lumarra;

/// <summary>Shows the values of two wheels as numbers, and as the spread of two sprays.</summary>
public sealed class ElectricWavePuzzle4 : Component
{
    public Knob rightWheel = null!;
    public Knob leftWheel = null!;

    /// <summary>The values at a wheel's two ends.</summary>
    public Vector2 rightRange = new(0, 1);

    public Vector2 leftRange = new(0, 1);
    public ParticleEmitter rightParticles = null!;
    public ParticleEmitter leftParticles = null!;
    public UniversalText rightValue = null!;
    public UniversalText leftValue = null!;

    public void OnRightWheelDraged() => Show(rightWheel, rightRange, rightParticles, rightValue);

    public void OnLeftWheelDraged() => Show(leftWheel, leftRange, leftParticles, leftValue);

    public void ShowBoth()
    {
        OnRightWheelDraged();
        OnLeftWheelDraged();
    }

    protected override void OnStart() => ShowBoth();

    private static void Show(Knob wheel, Vector2 range, ParticleEmitter spray, UniversalText label)
    {
        // The cast cuts to two decimals instead of rounding: in the range 0 to 1, a knobValue of
        // 0.456 gives 45.6, then 45, then 0.45.
        float value = (int)(float.Lerp(range.X, range.Y, wheel.knobValue) * 100) / 100f;
        spray.ArcSpread = value;
        label.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
