namespace Lumarra;

/// <summary>A barely visible turn about the object's up axis.</summary>
public sealed class SimpleRotation : Component
{
    private const float DegreesPerSecond = 0.5f;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up, DegreesPerSecond * Time.Delta);
}
