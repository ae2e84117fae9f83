/*
 * Lets a body fly by pushing it in the steered direction on each physics step. It subscribes at
 * the start and takes off by itself after TakeOffDelay through toggleFly, which also lands it. Its
 * turns come from BasicBehaviour, and only while it holds the current slot there.
 */
namespace Lumarra;

/// <summary>Flight along the camera's line of sight. Only the body's drag limits its speed.</summary>
public sealed class FlyBehaviour : GenericBehaviour
{
    private const float TakeOffDelay = 1;

    public float flySpeed = 4;
    public float sprintFactor = 2;
    public float flyMaxVerticalAngle = 60;

    /// <summary>The greatest height above whatever lies below.</summary>
    public float MaxHeight = 10;

    private CapsuleCollider col = null!;

    public bool fly { get; private set; }

    public void toggleFly()
    {
        var manager = behaviourManager;
        // The manager's flag stops OnRootMotion, which would otherwise blend the velocity towards
        // the animation's.
        manager.flying = fly = !fly;
        manager.UnlockTempBehaviour(manager.defaultBehaviour);
        manager.rBody.UsesGravity = !fly;
        if (fly)
        {
            manager.RegisterBehaviour(behaviourCode);
        }
        else
        {
            manager.OrbitCamera.Live?.ResetTargetOffsets();
            manager.UnregisterBehaviour(behaviourCode);
        }
    }

    public override void LocalFixedUpdate()
    {
        var manager = behaviourManager;
        manager.OrbitCamera.Live?.SetMaxVerticalAngle(flyMaxVerticalAngle);

        // Full input on both axes can give a length of 1.41; the clamp keeps diagonal flight from
        // being faster.
        var direction = Steer(manager.SteeringForward, firmInput: 0.2f).ClampLength(1);
        var down = new Ray(Transform.PointToWorld(col.Center), Vector3.Down);
        // Height in the world is compared first, so no ray is cast at or below MaxHeight.
        if (Transform.Position.Y > MaxHeight && !Physics.CastRay(down, out _, MaxHeight))
        {
            direction.Y = -0.5f;
        }

        manager.rBody.Push(direction * flySpeed * 100 * (manager.IsSprinting() ? sprintFactor : 1), PushMode.Acceleration);
        manager.anim.SetFloat(RobotAnimation.Speed, manager.InputStrength, 0.01f, Time.Delta);
    }

    protected override void OnStart()
    {
        col = Require<CapsuleCollider>();
        behaviourManager.SubscribeBehaviour(this);
        CallAfter(TakeOffDelay, toggleFly);
    }

    protected override void OnUpdate()
    {
        // Drops the flag once another behaviour has the slot, so the flying animation ends too.
        fly &= behaviourManager.IsCurrentBehaviour(behaviourCode);
        behaviourManager.anim.SetBool(RobotAnimation.Fly, fly);
    }
}
