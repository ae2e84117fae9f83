namespace Lumarra.Engine;

/// <summary>An entity's place in the tree and in space. The world pose is computed when it is asked for.</summary>
public sealed partial class Transform : SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 scale;
    private uint version;
    private bool stale = true;

    internal Transform(Entity entity, Transform? parent)
    {
        Entity = entity;
        Parent = parent;
        parent?.ChildList.Add(this);
    }

    /// <summary>Raised by the first change of the world pose since it was last read. Listeners may only take note.</summary>
    internal event Action? Moved;

    public Entity Entity { get; }

    public override string Name
    {
        get => Entity.Name;
        set => Entity.Name = value;
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value == localRotation ? value : value.Normalized);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Current.localToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Current.rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vector3 Scale => Current.scale;

    /// <summary>Degrees in 0..360, applied z, x, y.</summary>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld => ref Current.localToWorld;

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from an earlier reading when the world pose has changed since; never 0.</summary>
    public uint Version => Current.version;

    internal override bool IsDestroyed => Entity.IsDestroyed;

    private Transform Current => stale ? Recompute() : this;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>Turns a direction; scale does not affect it.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Turns and scales an offset.</summary>
    public Vector3 VectorToWorld(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 VectorToLocal(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocal);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.Look(point - Position, up);

    /// <summary>Turns by Euler angles about the transform's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.Euler(euler);

    /// <summary>Turns about one of the transform's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, localAxis);

    /// <summary>Swings round a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    // All descendants of a stale transform are stale, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        Moved?.Invoke();
        foreach (var child in Children)
        {
            child.Invalidate();
        }
    }

    private Transform Recompute()
    {
        localToWorld = Matrix4x4.Compose(localPosition, localRotation, localScale);
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Current is { } parent)
        {
            localToWorld *= parent.localToWorld;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }

        version++;
        stale = false;
        return this;
    }
}
