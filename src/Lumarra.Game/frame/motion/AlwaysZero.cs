namespace Lumarra;

/// <summary>Pins the object to its parent's origin, whatever animation does to it.</summary>
public sealed class AlwaysZero : Component
{
    protected override void OnLateUpdate() => Transform.LocalPosition = Vector3.Zero;
}
