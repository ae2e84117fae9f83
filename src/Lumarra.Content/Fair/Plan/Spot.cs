namespace Lumarra.Content;

/// <summary>A place in the fair and the way that whatever stands there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Vector3 Forward => Paths.Polar(Yaw, 1);

    /// <summary>The spot at a bearing and distance from the dome. It faces away from the dome unless turned.</summary>
    public static Spot Polar(float bearing, float distance, float turn = 0) => new(Paths.Polar(bearing, distance), bearing + turn);

    /// <summary>The point so far to this spot's right, above it and ahead of it.</summary>
    public Vector3 Point(float right, float up, float ahead) => Position + Paths.Polar(Yaw + 90, right, up) + Forward * ahead;

    /// <summary>Another spot, given from this one.</summary>
    public Spot At(float right, float ahead, float turn = 0) => new(Point(right, 0, ahead), Yaw + turn);

    public Spot Facing(Spot other)
    {
        Vector3 way = other.Position - Position;
        return this with { Yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)) };
    }

    /// <summary>Makes an empty object here.</summary>
    public Entity Mark(string name, Entity? parent = null) => Place(new Entity(name, parent));

    /// <summary>Moves an object here and returns it.</summary>
    public Entity Place(Entity entity)
    {
        entity.Transform.Position = Position;
        entity.Transform.Rotation = Rotation;
        return entity;
    }
}
