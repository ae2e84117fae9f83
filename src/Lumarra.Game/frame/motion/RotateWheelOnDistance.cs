/*
 * Adds the angle rolled since the last late update to a stored rotation and writes that back, so
 * other turns of the wheel are overwritten.
 */
namespace Lumarra;

/// <summary>Rolls a wheel by the distance that it travels over the ground.</summary>
public sealed class RotateWheelOnDistance : Component
{
    public Vector3 rotateAxis = Vector3.UnitX;
    public float radius = 1;
    public float factor = 1;

    private Quaternion lastRot;
    private Vector3 lastPos;

    /// <summary>
    /// An arc of 0.5 on a radius of 0.25 is 2 radians, about 114.6 degrees.
    /// </summary>
    public static float ArcToAngle(float arc, float radius) => arc / radius * Maths.RadToDeg;

    /// <summary>
    /// Starting afresh here keeps movement made while disabled from rolling the wheel.
    /// </summary>
    protected override void OnEnable() => (lastPos, lastRot) = (Transform.Position, Transform.LocalRotation);

    protected override void OnLateUpdate()
    {
        float angle = ArcToAngle(Vector3.FlatDistance(Transform.Position, lastPos), radius);
        Transform.LocalRotation = lastRot = (lastRot * Quaternion.Euler(rotateAxis * angle * factor)).Normalized;
        lastPos = Transform.Position;
    }
}
