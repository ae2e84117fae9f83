namespace Lumarra;

/// <summary>Marks a water surface, on which robots splash.</summary>
public sealed class WaterCollider : Component
{
    /// <summary>The height of the splash above the collider.</summary>
    public float Offset;

    /// <summary>Moves the player out in front of the water.</summary>
    public void MoveTo() =>
        PlayerController.Instance.Live?.Teleport(Transform.Position + Transform.Forward * 2, Transform.Rotation.Inverted);
}
