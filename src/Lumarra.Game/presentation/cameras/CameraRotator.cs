namespace Lumarra;

/// <summary>Turns a puzzle's camera about the vertical axis while the mouse drags, within limits.</summary>
/// <remarks>
/// It turns its object within its parent, so that a puzzle's view keeps its place on a stand that faces any way, and it
/// takes the start angle's rotation on every enabling, so that the camera that has just arrived does not jump at the first drag.
/// </remarks>
public sealed class CameraRotator : Component
{
    /// <summary>The angle at which the view looks at the board from the front.</summary>
    public const float StartAngle = -73.75f;

    public float verticalAimingSpeed = 5;
    public float minVerticalAngle = -30;
    public float maxVerticalAngle = 30;
    public float horizontalAimingSpeed = 5;
    public float minHorizontalAngle = -200;
    public float maxHorizontalAngle = 50;
    public float angleH;
    public float angleV;
    public bool freeRotation;

    private bool wasEnabled;

    public bool shouldRotate { get; set; }

    protected override void OnEnable()
    {
        if (wasEnabled)
        {
            angleV = 0;
        }

        wasEnabled = true;
        angleH = StartAngle;
        Transform.LocalRotation = Quaternion.Euler(0, angleH, 0);
    }

    protected override void OnUpdate()
    {
        if (!shouldRotate)
        {
            return;
        }

        if (Input.Held(PointerButton.Primary))
        {
            angleH += Maths.Clamp(Input.Axis("Mouse X"), -1, 1) * horizontalAimingSpeed;
            angleV += Maths.Clamp(Input.Axis("Mouse Y"), -1, 1) * verticalAimingSpeed;
        }

        if (freeRotation && angleH is < 0 or > 360)
        {
            angleH = Maths.Wrap(angleH, 360);
        }

        angleH = Maths.Clamp(angleH, minHorizontalAngle, maxHorizontalAngle);
        angleV = Maths.Clamp(angleV, minVerticalAngle, maxVerticalAngle);
        Transform.LocalRotation = Quaternion.Euler(0, angleH, 0);
    }
}
