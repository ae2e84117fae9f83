namespace Lumarra;

/// <summary>Sets the pace of the first racer to reach it, for a while. Enabling it arms it again.</summary>
public sealed class RobotBonus : Component
{
    public float duration = 3;

    /// <summary>The pace itself, not a multiple of it.</summary>
    public float speedFactor = 3;

    private bool triggered;

    protected override void OnEnable()
    {
        triggered = false;
        Show(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!triggered && other.Get<Racer>().Exists && other.Get<StateAnimator>() is { } animator)
        {
            Run(Apply(animator));
        }
    }

    private void Show(bool shown) => Get<Renderer>()?.Enabled = shown;

    private Steps Apply(StateAnimator animator)
    {
        float usual = animator.GetFloat(RobotAnimation.SpeedFactor);
        animator.SetFloat(RobotAnimation.SpeedFactor, speedFactor);
        triggered = true;
        Show(false);
        yield return Wait.Seconds(duration);
        animator.Live?.SetFloat(RobotAnimation.SpeedFactor, usual);
        Show(true);
    }
}
