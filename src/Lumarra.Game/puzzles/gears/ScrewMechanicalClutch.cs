/*
 * Moves a clutch by routines: Moving lifts or lowers it and then spins it without end, while
 * Stopping lets it run on to a tooth position and snaps it to rest. Move, Stop and OnReset call
 * Halt first, so that an earlier routine or delayed call cannot interfere. isRising remembers the
 * direction asked for, so that OnEnable can start it again, and stopped tells Moving whether it
 * must come to rest first.
 */
namespace Lumarra;

/// <summary>Rises and turns its top part while its gear runs clockwise. The other way round it sinks and spins freely.</summary>
public sealed class ScrewMechanicalClutch : Component
{
    private const float SnapAngle = 5;

    public GearWheel gear = null!;
    public Transform top = null!;
    public float moveSpeed = 0.3f;
    public float rotateSpeed = 1;
    public int toothCount = 4;

    /// <summary>Where it is when engaged and when disengaged, in its own space as it is made.</summary>
    public Vector3 ccwPos;

    public Vector3 cwPos;
    public Signal OnTopCluchRotating = new();
    public Signal OnTopCluchStop = new();

    private (Quaternion Clutch, Quaternion Top) rest;
    private float turned;
    private float rotationDir;
    private bool topIsRotating;
    private bool stopped;
    private bool? isRising;

    private float toothAngle => 360 / toothCount;

    public void OnDriven() => CallAfter(0.1f, onDrivenDelay);

    public void PlayCW() => Move(rises: true);

    public void PlayCCW() => Move(rises: false);

    public void Stop()
    {
        Halt();
        Run(Stopping());
    }

    public void OnReset()
    {
        Halt();
        // Makes Settle raise OnTopCluchStop even if the top was not turning.
        topIsRotating = true;
        Settle();
    }

    protected override void OnCreate()
    {
        (ccwPos, cwPos) = (Transform.PointToWorld(ccwPos), Transform.PointToWorld(cwPos));
        rest = (Transform.LocalRotation, top.LocalRotation);
    }

    protected override void OnEnable()
    {
        if (isRising is { } rises)
        {
            Move(rises);
        }
    }

    /// <summary>
    /// Direction is read when the delay is over. With outer teeth, a gear Speed of 30 is
    /// counter-clockwise and sinks the clutch, while -30 lifts it. A gear with inner teeth only
    /// sinks it.
    /// </summary>
    private void onDrivenDelay() => Move(rises: !gear.IsCounterClockwise && !gear.innerTeeth);

    private void Halt()
    {
        CancelCalls();
        StopRoutines();
        isRising = null;
    }

    private void Move(bool rises)
    {
        // Halt clears isRising, so it must come before the new value is set. That value is kept
        // even while inactive, for OnEnable.
        Halt();
        isRising = rises;
        if (Entity.ActiveInTree)
        {
            Run(Moving(rises));
        }
    }

    private Steps Moving(bool rises)
    {
        if (!stopped)
        {
            yield return Run(Stopping());
        }

        stopped = false;
        Vector3 goal = rises ? ccwPos : cwPos;
        for (Vector3 at = Transform.Position; at != goal;)
        {
            Transform.Position = at = Vector3.MoveToward(at, goal, moveSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.5f);
        (rotationDir, topIsRotating) = (0, rises);
        if (rises)
        {
            OnTopCluchRotating.Raise();
        }

        while (true)
        {
            // The spin builds up from 0 to full over one second.
            rotationDir = Maths.MoveToward(rotationDir, rises ? 1 : -1, Time.Delta);
            Turn();
            yield return Wait.Frame;
        }
    }

    // It runs on until its teeth are where they began, so that the snap does not show.
    private Steps Stopping()
    {
        // The window reaches 5 degrees either side of a tooth position. With 4 teeth, 90 degrees
        // apart, 87 wraps to 2 and ends the loop, while 40 gives 45 and turns on.
        while (Maths.Wrap(turned + SnapAngle, toothAngle) > 2 * SnapAngle)
        {
            Turn();
            yield return Wait.Frame;
        }

        Settle();
    }

    private void Turn()
    {
        float degrees = rotationDir * rotateSpeed * Time.Delta;
        turned += degrees;
        Transform.Rotate(Vector3.Forward, degrees);
        top.Rotate(Vector3.Forward, topIsRotating ? -degrees : 0);
    }

    private void Settle()
    {
        (Transform.LocalRotation, top.LocalRotation, turned) = (rest.Clutch, rest.Top, 0);
        if (topIsRotating)
        {
            OnTopCluchStop.Raise();
        }

        (topIsRotating, stopped) = (false, true);
    }
}
