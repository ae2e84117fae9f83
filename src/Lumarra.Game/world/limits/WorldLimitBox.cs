namespace Lumarra;

/// <summary>Keeps the player inside a box.</summary>
public sealed class WorldLimitBox : WorldLimit
{
    /// <summary>Half the size of the free box, in the object's own space.</summary>
    public Vector3 Size = Vector3.One;

    protected override Vector3 getPenetration(Vector3 worldPos)
    {
        var local = Transform.PointToLocal(worldPos);
        return Transform.VectorToWorld(local - Vector3.Clamp(local, -Size, Size));
    }
}
