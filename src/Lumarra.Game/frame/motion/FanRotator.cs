namespace Lumarra;

/// <summary>Spins steadily about a local axis, overriding whatever else turns the object.</summary>
public sealed class FanRotator : Component
{
    public float speed = 1;
    public Vector3 direction = Vector3.UnitX;

    private Quaternion rot = Quaternion.Identity;

    protected override void OnStart() => rot = Transform.LocalRotation;

    protected override void OnLateUpdate() =>
        Transform.LocalRotation = rot = (rot * Quaternion.Euler(direction * speed * Time.Delta)).Normalized;
}
