namespace Lumarra.Engine;

/// <summary>
/// Lets the simulation move an entity, with the colliders at and below it; its origin is the centre of mass.
/// Between steps the transform shows an interpolated pose. Setting the transform teleports a dynamic body and drives a kinematic one.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    public float Mass { get; set => Configure(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where it is put, and pushes dynamic ones out of its way.</summary>
    public bool IsKinematic { get; set => Configure(ref field, value); }

    public Freeze Freeze { get; set => Configure(ref field, value); }

    /// <summary>Metres per second. It has no effect on a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Radians per second, about its own direction.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = value;
    }

    /// <summary>Where the simulation has the body, which is up to a step ahead of the transform.</summary>
    public Vector3 Position => SimulatedPose.Position;

    public Quaternion Rotation => SimulatedPose.Rotation;

    public void Push(Vector3 amount, PushMode mode = PushMode.Force)
    {
        if (mode is PushMode.Force or PushMode.Impulse)
        {
            amount /= Mass;
        }

        Apply(amount, mode, ref acceleration, ref velocity);
    }

    public void Twist(Vector3 amount, PushMode mode = PushMode.Force)
    {
        if (mode is PushMode.Force or PushMode.Impulse && IsLive)
        {
            Simulation.Flush();
            amount = Actor.DivideByInertia(amount);
        }

        Apply(amount, mode, ref angularAcceleration, ref angularVelocity);
    }

    /// <summary>Takes away all motion, and the pushes that wait for the next step.</summary>
    public void Halt() => velocity = angularVelocity = acceleration = angularAcceleration = Vector3.Zero;

    /// <summary>Moves the body without the jump in the picture that setting its transform makes.</summary>
    public void MoveTo(Vector3 position) => Steer(SimulatedPose with { Position = position });

    /// <summary>Turns the body without a jump in the picture, even about frozen axes.</summary>
    public void TurnTo(Quaternion rotation) => Steer(SimulatedPose with { Rotation = Quaternion.Normalize(rotation) });

    private void Apply(Vector3 amount, PushMode mode, ref Vector3 gradual, ref Vector3 sudden)
    {
        if (IsKinematic)
        {
            return;
        }

        if (mode is PushMode.Force or PushMode.Acceleration)
        {
            gradual += amount;
        }
        else
        {
            sudden += amount;
        }
    }

    private void Configure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        isStale = true;
        Queue();
    }
}
