/*
 * Each physics step works out the speed from the distance covered since the last one and hands
 * over to Move or Stand. These swap the walking and idle clips on one source, and Move also winds
 * the pitch up as the robot gets going. Footsteps come through PlayFootStep and sound over
 * whichever clip is playing.
 */
namespace Lumarra;

/// <summary>A robot body's motor and footsteps, chosen by how fast it really moves.</summary>
public sealed class RobotAudio : Component
{
    private const float StartPitch = 0.2f;
    private const float SprintPitch = 1.1f;
    private const float PitchPerSecond = 0.3f;
    private const float StopDelay = 0.5f;
    private const float StepInterval = 0.1f;

    public SoundClip? idle;
    public SoundClip? walk;
    public SoundClip[] footSteps = [];
    public float walkTriggerSpeed = 0.2f;
    public float maxVelocity = 7;
    public bool changeSoundPitch = true;

    private MoveBehaviour? moveBehaviour;
    private SoundSource audioSource = null!;
    private Vector3 oldPos;
    private float walkSoundPitch;
    private float stopElapsed;
    private float lastPlayTime;

    public void PlayFootStep()
    {
        // Steps less than a tenth of a second apart are dropped; real time keeps that gap the same
        // when the game's time is scaled.
        if (footSteps.Length == 0 || Time.Real - lastPlayTime < StepInterval)
        {
            return;
        }

        lastPlayTime = Time.Real;
        audioSource.PlayOnce(Rng.Pick(footSteps));
    }

    protected override void OnCreate()
    {
        moveBehaviour = Get<MoveBehaviour>();
        audioSource = Require<SoundSource>();
    }

    // The source stopped with the object; without a clip, the next step starts it again.
    protected override void OnEnable() => audioSource.Clip = null;

    protected override void OnPhysicsStep()
    {
        float velocity = MathF.Min(Vector3.Distance(Transform.Position, oldPos) / Time.Delta, maxVelocity);
        oldPos = Transform.Position;
        if (velocity > walkTriggerSpeed)
        {
            Move();
        }
        else
        {
            Stand();
        }
    }

    private void Move()
    {
        stopElapsed = 0;
        // Sprinting means a set speed above runSpeed; without a MoveBehaviour the pitch aims at 1.
        float target = moveBehaviour.Exists && moveBehaviour.speed > moveBehaviour.runSpeed ? SprintPitch : 1;
        // From the starting 0.2, a pitch of 1 is reached after about 2.7 seconds of walking (0.8 /
        // 0.3).
        walkSoundPitch += Maths.Sign(target - walkSoundPitch) * PitchPerSecond * Time.Delta;
        if (changeSoundPitch)
        {
            audioSource.Pitch = walkSoundPitch;
        }
        // Playing only on a change keeps the clip from starting over in each physics step.
        if (audioSource.Clip != walk)
        {
            Play(walk);
        }
    }

    private void Stand()
    {
        // With a MoveBehaviour the idle sound comes at once; without one the body must stay slow
        // for half a second, so that a brief halt does not cut the walking sound.
        stopElapsed = moveBehaviour.Exists ? StopDelay : stopElapsed + Time.Delta;
        if (stopElapsed < StopDelay)
        {
            return;
        }

        // The next walk winds up from the low pitch again.
        walkSoundPitch = StartPitch;
        if (audioSource.Clip != idle)
        {
            audioSource.Pitch = 1;
            Play(idle);
        }
    }

    private void Play(SoundClip? clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
