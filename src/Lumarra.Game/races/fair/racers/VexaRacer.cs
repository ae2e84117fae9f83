namespace Lumarra;

/// <summary>A race's hold on a robot body: stops it, moves it and boosts it.</summary>
public sealed class VexaRacer : Component, IMovable
{
    private bool controlled = true;
    private Routine? boost;

    public bool boosting { get; private set; }

    public void ForceMove(Vector3 positionDelta, Quaternion rotationDelta)
    {
        Transform.SetPose(Transform.Position + positionDelta, Transform.Rotation * rotationDelta);
        Require<Body>().Halt();
        Require<BasicBehaviour>().SetLastDirection(Vector3.Zero);
    }

    public IRacer? GetRacer() => Get<Racer>();

    public bool IsControlled() => controlled;

    public void EnableControl()
    {
        if (!controlled)
        {
            controlled = Require<BasicBehaviour>().CanMove = true;
        }
    }

    public void DisableControl()
    {
        if (controlled)
        {
            controlled = boosting = Require<BasicBehaviour>().CanMove = false;
            Require<StateAnimator>().SetFloat(RobotAnimation.Speed, 0);
        }
    }

    /// <summary>Boosts do not stack.</summary>
    public void OnNitroItem(VexaNitroItem item)
    {
        if (!boosting)
        {
            boost = Run(Boost(item.speedFactor, item.speedTime));
        }
    }

    /// <summary>For when the pace is set anew: the end of a boost would bring back the pace of the race before.</summary>
    public void ForgetBoost()
    {
        boost?.Stop();
        boosting = false;
    }

    private Steps Boost(float factor, float seconds)
    {
        var animator = Require<StateAnimator>();
        float usual = animator.GetFloat(RobotAnimation.SpeedFactor);
        boosting = true;
        animator.SetFloat(RobotAnimation.SpeedFactor, usual * factor);
        yield return Wait.Seconds(seconds);
        animator.SetFloat(RobotAnimation.SpeedFactor, usual);
        boosting = false;
    }
}
