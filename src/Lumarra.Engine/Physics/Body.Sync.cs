/*
 * Keeps a body's transform and its actor in the simulation in agreement, both ways. Moves of the
 * transform and changed settings queue the body, and CatchUp passes them to the actor. Round a
 * step, BeginStep, HandOverMotion and TakeBackMotion carry pose and velocity across, and
 * Interpolate draws a pose between the last two. The field shown holds the pose last written to or
 * adopted from the transform, so any difference from it means that something else moved the
 * transform.
 */
namespace Lumarra.Engine;

public sealed partial class Body : ISimulated
{
    private Actor? actor;
    private Action? onMoved;
    private Pose beforeStep;
    private Pose shown;
    private bool isQueued;
    private bool isStale;

    internal Actor Actor => actor ??= Enter();

    private Pose SimulatedPose
    {
        get
        {
            if (!IsLive)
            {
                return Pose.Of(Transform);
            }

            AdoptTransform();
            return Actor.Pose;
        }
    }

    protected override void OnEnable()
    {
        Transform.Moved += onMoved ??= Queue;
        Queue();
        // Colliders pick the nearest live body, so those below must look again whenever this one
        // comes or goes.
        InvalidateColliders();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Halt();
        InvalidateColliders();
        actor?.Release();
        actor = null;
    }

    void ISimulated.CatchUp()
    {
        // Cleared before the early return, or a body switched off while queued could not queue
        // again.
        isQueued = false;
        if (!IsLive)
        {
            return;
        }

        AdoptTransform();
        if (isStale)
        {
            Actor.Configure();
        }

        isStale = false;
    }

    /// <summary>Puts the transform where the body really is, for the hooks of the step to read.</summary>
    internal void BeginStep()
    {
        beforeStep = Actor.Pose;
        Show(beforeStep);
    }

    internal void HandOverMotion(float step)
    {
        if (IsKinematic)
        {
            Halt();
            return;
        }

        if (UsesGravity)
        {
            acceleration += Physics.Gravity;
        }

        // Drag 2 with a step of 0.02 keeps 0.96 of the velocity. The floor of 0 stops a large drag
        // from reversing it.
        velocity = (velocity + acceleration * step) * MathF.Max(1 - Drag * step, 0);
        angularVelocity = (angularVelocity + angularAcceleration * step) * MathF.Max(1 - AngularDrag * step, 0);
        // Pushes and gravity count for one step only, so they are cleared once they are in the
        // velocity.
        acceleration = angularAcceleration = Vector3.Zero;
        if (!float.IsFinite(velocity.LengthSquared() + angularVelocity.LengthSquared()))
        {
            Log.Error($"The body \"{Entity.Name}\" was given a velocity that is not a number");
            Halt();
        }

        Actor.SetMotion(velocity, angularVelocity);
    }

    internal void TakeBackMotion()
    {
        if (!IsKinematic)
        {
            (velocity, angularVelocity) = Actor.Motion;
        }

        Show(Actor.Pose);
    }

    internal void Interpolate(float fraction) => Show(Pose.Blend(beforeStep, Actor.Pose, fraction));

    private Actor Enter()
    {
        // AdoptTransform reads the actor before it compares, so a new actor starts with nothing to
        // adopt.
        beforeStep = shown = Pose.Of(Transform);
        return new Actor(this, shown);
    }

    private void Queue()
    {
        if (!IsLive || isQueued)
        {
            return;
        }

        isQueued = true;
        Simulation.Queue(this);
    }

    private void InvalidateColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.Invalidate();
        }
    }

    // Position and rotation are taken separately, so that turning the transform does not pull the body back to where it is drawn.
    private void AdoptTransform()
    {
        var pose = Actor.Pose;
        var current = Pose.Of(Transform);
        if (current == shown)
        {
            return;
        }

        if (current.Position != shown.Position)
        {
            pose = pose with { Position = current.Position };
            // The start of the blend moves too, so a teleport is not drawn as a slide from the old
            // place.
            beforeStep = beforeStep with { Position = current.Position };
        }

        if (current.Rotation != shown.Rotation)
        {
            pose = pose with { Rotation = current.Rotation };
            beforeStep = beforeStep with { Rotation = current.Rotation };
        }

        shown = current;
        Actor.Follow(pose);
    }

    private void Steer(Pose pose)
    {
        if (IsLive)
        {
            // Leaves shown and beforeStep alone, so the picture blends towards the new pose.
            Actor.Follow(pose);
        }
        else
        {
            (Transform.Position, Transform.Rotation) = pose;
        }
    }

    private void Show(Pose pose)
    {
        if (pose == shown)
        {
            return;
        }

        (Transform.Position, Transform.Rotation) = pose;
        // Read back, since the trip through the parent's space can round the pose; comparing with
        // the unrounded one would look like an outside move.
        shown = Pose.Of(Transform);
    }
}
