namespace Lumarra;

/// <summary>One gear of a <see cref="MechanicalPuzzle"/>. Its name must be unique there, since saves name each gear's driver.</summary>
public sealed partial class Gear : Component
{
    public GearType gearType = GearType.Middle;
    public GearEvent onDriven = new();
    public GearEvent onUndriven = new();

    /// <summary>Raised with the gear that became driven, or stopped being driven.</summary>
    public sealed class GearEvent : Signal<Gear>;

    public enum GearType
    {
        /// <summary>A motor.</summary>
        Start,

        /// <summary>One that the player moves.</summary>
        Middle,

        /// <summary>One that has to be driven.</summary>
        End,
    }

    public Gear? DrivenBy
    {
        get;
        set => Wheel.DrivenBy = (field = value).Live?.Wheel;
    }

    public GearWheel Wheel => Require<GearWheel>();

    public Collider Collider => Require<Collider>();

    public Vector3 Position => Transform.LocalPosition;

    public bool IsEnd => gearType == GearType.End;

    public bool IsDriven => gearType == GearType.Start || DrivenBy.Live is { IsDriven: true };

    private float LowRadius => Wheel.innerTeeth ? Wheel.radius - Wheel.tipLength : Wheel.innerRadius;

    private float HighRadius => Wheel.innerTeeth ? Wheel.innerRadius : Wheel.radius;

    public void Align(Gear other) => Wheel.Align(other.Wheel);

    public float Intersects(Gear other) => Intersects(Position, other);

    /// <summary>How far this gear, placed at a point, reaches into another; at 0 or less they do not touch.</summary>
    public float Intersects(Vector3 point, Gear other)
    {
        float distance = Vector3.Distance(point, other.Position);
        if (distance + HighRadius < other.LowRadius || distance + other.HighRadius < LowRadius)
        {
            return 0;
        }

        return Wheel.innerTeeth ? distance + other.HighRadius - LowRadius
            : other.Wheel.innerTeeth ? distance + HighRadius - other.LowRadius
            : HighRadius + other.HighRadius - distance;
    }
}
