/*
 * Runs a cycle of phases in which speeding up and slowing down each last cooldownTime. A release
 * starts it from Idle, and OnUpdate then turns the time since the phase began into a share from 0
 * to 1. Excite blends that share into the spin speed and the particle scale, which OnUpdate
 * applies in every phase.
 */
namespace Lumarra;

/// <summary>Spins about its forward axis; a click on it winds the spin up and lets it run down again.</summary>
public sealed class RotateOnTouch : Component, IPressable
{
    /// <summary>Degrees per frame.</summary>
    public float originalSpeed;
    public float touchSpeed;
    public Vector3 originalScale;
    public Vector3 touchScale;
    public float cooldownTime;
    public Transform? particleTransform;

    private Phase state;
    private float lastTime;
    private float speed;
    private Vector3 scale;

    private enum Phase { Idle, SpeedingUp, SlowingDown }

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer)
    {
        Log.Info("Touched: " + Name);
        // A release during a running cycle is ignored, so the spin never jumps back to its start.
        if (state == Phase.Idle)
        {
            Enter(Phase.SpeedingUp);
        }
    }

    /// <summary>
    /// A live particle's own scale replaces the configured one as the resting scale.
    /// </summary>
    protected override void OnCreate() => originalScale = particleTransform.Live?.LocalScale ?? originalScale;

    protected override void OnStart() => Excite(0);

    protected override void OnUpdate()
    {
        if (state != Phase.Idle)
        {
            Advance(Time.Now - lastTime);
        }

        Transform.Rotate(Vector3.Forward, speed);
        particleTransform.Live?.LocalScale = scale;
    }

    private void Advance(float elapsed)
    {
        // With a cooldownTime of 0 this is false, so the division below is not reached.
        if (elapsed < cooldownTime)
        {
            // With a cooldownTime of 2, half a second in gives 0.25 on the way up and 0.75 on the
            // way down.
            Excite(state == Phase.SpeedingUp ? elapsed / cooldownTime : 1 - elapsed / cooldownTime);
        }
        else if (state == Phase.SpeedingUp)
        {
            Enter(Phase.SlowingDown);
            Get<SoundSource>()?.Play();
        }
        else
        {
            Enter(Phase.Idle);
        }
    }

    private void Enter(Phase phase) => (state, lastTime) = (phase, Time.Now);

    private void Excite(float share)
    {
        speed = Maths.Blend(originalSpeed, touchSpeed, share);
        scale = Vector3.Blend(originalScale, touchScale, share);
    }
}
