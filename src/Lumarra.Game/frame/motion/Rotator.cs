namespace Lumarra;

/// <summary>Turns about the object's own axes, by <c>direction × speed</c> degrees a second.</summary>
public sealed class Rotator : Component
{
    public float speed = 1;
    public Vector3 direction = Vector3.UnitX;

    protected override void OnUpdate() => Transform.Rotate(direction * speed * Time.Delta);
}
