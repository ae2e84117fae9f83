/*
 * Turns the power that reaches the target into a goal for the gauge, and moves the shown level
 * toward it at a steady rate. A full gauge raises OnDone and disables the component, until the
 * target's reset empties and enables it again.
 */
namespace Lumarra;

/// <summary>Scrubs a gauge's clip by the power of the beam that reaches the target beside it.</summary>
public sealed class LaserTargetCharge : Component
{
    private const float FillPerSecond = 0.3f;

    public ClipPlayer animation = null!;
    public Signal OnDone = new();

    private float targetTime;
    private float level;

    protected override void OnStart()
    {
        var target = Require<LaserTarget>();
        target.OnLaserChange += onLaserChange;
        target.OnReset.Add(Reset);
        Reset();
    }

    protected override void OnUpdate()
    {
        if (level != targetTime)
        {
            Show(Maths.MoveToward(level, targetTime, FillPerSecond * Time.Delta));
        }

        // The exact comparison works because the move ends on its goal without overshooting.
        if (level == 1)
        {
            OnDone.Raise();
            Enabled = false;
        }
    }

    private void Reset()
    {
        (Enabled, targetTime) = (true, 0);
        Show(0);
    }

    /// <summary>
    /// An unlisted power keeps the former goal. From empty, power 3 takes about 1 / 0.3 = 3.3
    /// seconds to fill.
    /// </summary>
    private void onLaserChange(LaserBeam? stretch) =>
        targetTime = stretch?.power switch { null => 0, 1 => 0.3f, 2 => 0.6f, 3 => 1, _ => targetTime };

    private void Show(float share)
    {
        level = share;
        var gauge = animation.DefaultClip!;
        animation.Sample(gauge.Name, level * gauge.Length);
    }
}
