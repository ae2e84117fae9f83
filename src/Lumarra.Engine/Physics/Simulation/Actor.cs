using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>One of the library's rigid bodies: a <see cref="Engine.Body"/> with its colliders, or a single piece of scenery.</summary>
internal sealed partial class Actor
{
    private static readonly TimeSpan Never = TimeSpan.FromDays(10_000);

    private readonly RigidBody rigid = Simulation.World.CreateRigidBody();
    private bool isReleased;

    public Actor(Body? body, Pose pose)
    {
        Body = body;
        HasBody = body is not null;
        settled = pose;
        StepStart = pose.Position;
        rigid.MotionType = MotionType.Static;
        rigid.Position = pose.Position;
        rigid.Orientation = pose.Rotation;

        // Body integrates these itself: the library would apply forces a step late, and damping per step rather than per second.
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        if (body is null)
        {
            return;
        }

        Configure();
        Simulation.Bodies.Add(body);
    }

    public Body? Body { get; }

    public bool HasBody { get; }

    public List<Collider> Colliders { get; } = [];

    public RigidBody Rigid => rigid;

    public bool IsDynamic => rigid.MotionType == MotionType.Dynamic;

    /// <summary>Whether a collider asks to slide freely, whatever it stands on.</summary>
    public bool IsSlippery { get; private set; }

    public Pose Pose => new(rigid.Position, rigid.Orientation);

    public (Vector3 Linear, Vector3 Angular) Motion => (rigid.Velocity, rigid.AngularVelocity);

    /// <summary>The position from which the last step set out.</summary>
    public Vector3 StepStart { get; private set; }

    /// <summary>The velocity with which the last step set out.</summary>
    public Vector3 StepVelocity { get; private set; }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        foreach (var shape in collider.Shapes)
        {
            Simulation.ShapeOwners.Add(shape.ShapeId, collider);
            rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        if (!collider.IsTrigger)
        {
            rigid.Friction = collider.Friction;
            IsSlippery = collider.Friction == 0;
        }

        if (HasBody)
        {
            Weigh();
        }
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        foreach (var shape in collider.Shapes)
        {
            Simulation.ShapeOwners.Remove(shape.ShapeId);
        }

        if (HasBody && !isReleased)
        {
            rigid.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            Weigh();
        }
        else
        {
            Release();
        }
    }

    public void Release()
    {
        if (isReleased)
        {
            return;
        }

        isReleased = true;
        Simulation.World.Remove(rigid);
        if (isDriven)
        {
            Simulation.Driven.Remove(this);
        }

        if (HasBody)
        {
            Simulation.Bodies.Remove(Body!);
        }
    }

    /// <summary>Takes over the body's settings.</summary>
    public void Configure()
    {
        bool isKinematic = Body!.IsKinematic;
        var type = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != type)
        {
            rigid.MotionType = type;
            settled = Pose;
            SetMotion(Vector3.Zero, Vector3.Zero);
        }

        // Dynamic bodies are few, and one that never sleeps cannot miss a change in what it rests on.
        rigid.DeactivationTime = isKinematic ? TimeSpan.FromSeconds(1) : Never;
        rigid.SetActivationState(true);
        rigid.EnableCcd = !isKinematic;
        rigid.AllowedMotion = isKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Body.Freeze;
        Weigh();
    }

    public void SetMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        rigid.Velocity = velocity;
        rigid.AngularVelocity = angularVelocity;
        StepStart = rigid.Position;
        StepVelocity = rigid.Velocity;
    }

    public Vector3 DivideByInertia(Vector3 torque)
    {
        Quaternion rotation = rigid.Orientation;
        var inverse = rigid.InverseInertia;
        var local = Vector3.Transform(torque, Quaternion.Conjugate(rotation)) * new Vector3(inverse.M11, inverse.M22, inverse.M33);
        return Vector3.Transform(local, rotation);
    }

    // The inertia is that of the box round the solid colliders, or of a ball when that is all there is.
    private void Weigh()
    {
        var box = JBoundingBox.SmallBox;
        int solids = 0;
        bool isRound = false;
        foreach (var shape in rigid.Shapes)
        {
            if (shape.Collider.IsTrigger)
            {
                continue;
            }

            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var own);
            box = JBoundingBox.CreateMerged(box, own);
            isRound = ++solids == 1 && shape.Collider is SphereCollider;
        }

        var size = solids == 0 ? Vector3.One : Vector3.Max(box.Max - box.Min, new Vector3(0.01f));
        var squared = size * size;
        float mass = MathF.Max(Body!.Mass, 1e-4f);
        var moments = (new Vector3(Vector3.Sum(squared)) - squared) * mass / (isRound ? 20 : 12);
        var inverse = new JSymmetricMatrix { M11 = 1 / moments.X, M22 = 1 / moments.Y, M33 = 1 / moments.Z };
        rigid.SetMassInertia(inverse, 1 / mass, setAsInverse: true);
    }
}
