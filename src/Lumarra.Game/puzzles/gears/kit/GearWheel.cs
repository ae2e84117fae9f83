namespace Lumarra;

/// <summary>A toothed wheel that turns about its forward axis, by itself or driven by another. Its first tooth points up.</summary>
public sealed class GearWheel : Component
{
    public int teeth = 12;

    /// <summary>To the wheel's outer edge.</summary>
    public float radius = 0.5f;

    /// <summary>To the edge of its hole.</summary>
    public float innerRadius;

    public float tipLength = 0.1f;
    public bool innerTeeth;

    /// <summary>Degrees per second, counter-clockwise, while nothing drives it.</summary>
    public float motorSpeed;

    /// <summary>Whether it finds its own driver among the train's wheels, whenever it is moved.</summary>
    public bool detectDriver;

    internal Vector3 placedAt;

    private float angle;

    public GearWheel? DrivenBy { get; set; }

    public float Speed { get; private set; }

    public bool IsCounterClockwise => Speed > 0;

    /// <summary>Turns the wheel so that its teeth fall between another's.</summary>
    public void Align(GearWheel other)
    {
        Vector3 way = Transform.LocalPosition - other.Transform.LocalPosition;
        float bearing = MathF.Atan2(-way.X, way.Y) * Maths.RadToDeg;
        float side = Maths.Sign(Ratio(other)) < 0 ? 180 : 0;
        Turn(bearing + side + 180f / teeth + (other.angle - bearing) * Ratio(other) - angle);
    }

    internal bool IsPowered => DrivenBy.Exists || (motorSpeed != 0 && !detectDriver);

    /// <summary>Whether the teeth of two wheels of one train meet, neither short of each other nor jammed into the other's.</summary>
    internal bool Meshes(GearWheel other)
    {
        float distance = Vector3.Distance(Transform.LocalPosition, other.Transform.LocalPosition);
        float touching = radius + other.radius;
        return distance <= touching && distance >= touching - 2 * MathF.Max(tipLength, other.tipLength);
    }

    internal void Recalculate() => Speed = SpeedFromMotor();

    internal void Turn(float degrees)
    {
        angle = Maths.Wrap(angle + degrees, 360);
        Transform.LocalRotation = Quaternion.Euler(0, 0, angle);
    }

    private float SpeedFromMotor() => DrivenBy.Exists ? DrivenBy.SpeedFromMotor() * Ratio(DrivenBy) : motorSpeed;

    private float Ratio(GearWheel driver) => (innerTeeth || driver.innerTeeth ? 1f : -1f) * driver.teeth / teeth;
}
