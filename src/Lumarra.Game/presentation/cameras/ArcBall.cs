/*
 * Moves the camera over a sphere about the origin and keeps it facing the centre. Each frame turns
 * the drag into a new direction, rebuilds the axes from it, and then places the camera at the
 * smoothed radius.
 */
namespace Lumarra;

/// <summary>Orbits the world's origin: dragging turns it, with some coasting, and the wheel zooms.</summary>
public sealed class ArcBall : Component
{
    private const float ZoomStep = 1.1f;

    public float radius = 5;
    public float minRadius = 1.5f;
    public float maxRadius = 10;
    public float targetRadius = 8;

    private Vector2 drag;
    private Vector3 up = Vector3.UnitY;
    private Vector3 right = Vector3.UnitZ;

    protected override void OnStart() => Transform.Position = new Vector3(radius, 0, 0);

    protected override void OnUpdate()
    {
        drag = Input.Held(PointerButton.Primary) ? new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y")) : drag * 0.8f;
        // The shift grows with the radius, so a drag turns by the same angle at any zoom: 0.4
        // shifts by a tenth of the radius, about 5.7 degrees.
        var direction = (Transform.Position + (right * drag.X - up * drag.Y) * radius / 4).Normalized;
        // Deriving both axes from the new direction keeps the three perpendicular as turns add up.
        right = Vector3.Cross(up, direction).Normalized;
        up = Vector3.Cross(direction, right).Normalized;

        if (Input.Wheel > 0)
        {
            targetRadius = MathF.Max(targetRadius / ZoomStep, minRadius);
        }
        else if (Input.Wheel < 0)
        {
            targetRadius = MathF.Min(targetRadius * ZoomStep, maxRadius);
        }

        radius = Maths.Blend(radius, targetRadius, 0.1f);
        Transform.Position = direction * radius;
        Transform.LookAt(Vector3.Zero, up);
    }
}
