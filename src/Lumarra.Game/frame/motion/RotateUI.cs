namespace Lumarra;

/// <summary>Turns in the plane of a canvas; a positive angle is counter-clockwise.</summary>
public sealed class RotateUI : Component
{
    public float AnglePerSecond = 2;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Forward, AnglePerSecond * Time.Delta);
}
