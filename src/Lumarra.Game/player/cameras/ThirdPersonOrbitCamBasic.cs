namespace Lumarra;

/// <summary>The player's camera: it circles the robot as the player drags, and keeps out of walls.</summary>
public sealed partial class ThirdPersonOrbitCamBasic : Component
{
    public Transform? player;
    public BasicBehaviour? basicBehavior;
    public Joystick? rotateJoystick;

    /// <summary>Only the height counts.</summary>
    public Vector3 pivotOffset = new(0, 1, 0);

    /// <summary>Only z counts: the distance, negative for behind.</summary>
    public Vector3 camOffset = new(0.4f, 0.5f, -2);

    public float horizontalAimingSpeed = 6;
    public float verticalAimingSpeed = 6;
    public float maxVerticalAngle = 30;
    public float minVerticalAngle = -60;
    public string XAxis = "Analog X";
    public string YAxis = "Analog Y";
    public bool lockOnPlayerDirection;
    public bool lockCustomDirection;
    public Vector3 customDirection = Vector3.Forward;

    /// <summary>How fast, as a share of the angle left each second, the camera comes round behind a robot that drives on.</summary>
    public float followRate = 1;

    /// <summary>Seconds after a drag in which the camera stays where the player turned it.</summary>
    public float followDelay = 1;

    private Vector3 targetCamOffset;
    private float lastTurnedByHand = float.NegativeInfinity;
    private float targetFOV;
    private float targetMaxVerticalAngle;
    private bool isSetUp;

    public static ThirdPersonOrbitCamBasic? instance { get => field.Live; private set; }

    public Camera camera => Require<Camera>();

    public float angleH { get; private set; }

    /// <summary>Degrees; positive looks up.</summary>
    public float angleV { get; private set; }

    public float GetH => angleH;

    public float defaultFOV
    {
        get => isSetUp ? field : camera.FieldOfView;
        private set;
    }

    public bool Pause { get; set; }

    public Vector3 CustomDirection
    {
        get => customDirection;
        set => customDirection = value;
    }

    /// <summary>While this is set, the camera only copies its pose.</summary>
    public Transform? CustomTransform { get; set; }

    /// <summary>Swings the camera behind the robot, level and with all its targets at their defaults.</summary>
    public void ResetOrbit()
    {
        ResetFOV();
        ResetMaxVerticalAngle();
        ResetTargetOffsets();
        (angleH, angleV) = (player.Live?.Euler.Y ?? angleH, 0);
    }

    /// <summary>Turns the camera round behind the robot, keeping its pitch, distance and field of view.</summary>
    public void ComeRoundBehind() => angleH = player.Live?.Euler.Y ?? angleH;

    public void ResetTargetOffsets() => targetCamOffset = camOffset;

    public void SetTargetOffsets(Vector3 pivot, Vector3 cam) => targetCamOffset = cam;

    public void SetFOV(float fieldOfView) => targetFOV = fieldOfView;

    public void ResetFOV() => targetFOV = defaultFOV;

    /// <summary>Can only lower the limit.</summary>
    public void SetMaxVerticalAngle(float angle) => targetMaxVerticalAngle = MathF.Min(angle, targetMaxVerticalAngle);

    public void ResetMaxVerticalAngle() => targetMaxVerticalAngle = maxVerticalAngle;

    protected override void OnCreate() => instance = instance.Live ?? this;

    protected override void OnEnable()
    {
        if (isSetUp)
        {
            return;
        }

        defaultFOV = camera.FieldOfView;
        isSetUp = true;
        ResetOrbit();
    }

    // Late, so that the robot has made all of the frame's moves.
    protected override void OnLateUpdate()
    {
        if (Pause)
        {
            return;
        }

        if (CustomTransform.Exists)
        {
            Transform.SetPose(CustomTransform.Position, CustomTransform.Rotation);
        }
        else if (player.Exists)
        {
            Aim(player);
            camera.FieldOfView = Maths.Blend(camera.FieldOfView, targetFOV, Time.Delta);
            Orbit(player, Time.Delta);
        }
    }

    private static Vector2 Clamped(Vector2 axes) => Vector2.Clamp(axes, -Vector2.One, Vector2.One);

    private void Aim(Transform robot)
    {
        var turn = Clamped(TurnInput()) + Clamped(new Vector2(Input.Axis(XAxis), Input.Axis(YAxis))) * 60 * Time.Delta;
        angleH += turn.X * horizontalAimingSpeed;
        angleV = Maths.Clamp(angleV + turn.Y * verticalAimingSpeed, minVerticalAngle, targetMaxVerticalAngle);

        if (turn != Vector2.Zero)
        {
            lastTurnedByHand = Time.Real;
        }

        if (lockOnPlayerDirection)
        {
            angleH = robot.Euler.Y;
        }
        else if (lockCustomDirection)
        {
            (angleH, angleV) = (Quaternion.Look(customDirection).EulerAngles.Y, -10);
        }
        else
        {
            FollowHeading(robot);
        }
    }

    // A thumb on a stick turns the camera all the time; a hand on the keys cannot, so the camera comes round behind the robot by
    // itself, unless the player has just turned it or is backing towards it.
    private void FollowHeading(Transform robot)
    {
        var body = basicBehavior.Live;
        if (InputMode.UsesJoysticks || body is null || !body.IsMoving() || body.GetV < 0 || Time.Real - lastTurnedByHand < followDelay)
        {
            return;
        }

        angleH = Maths.BlendAngle(angleH, robot.Euler.Y, followRate * body.InputStrength * Time.Delta);
    }

    private Vector2 TurnInput()
    {
        if (InputMode.UsesJoysticks)
        {
            return rotateJoystick.Live?.Value ?? Vector2.Zero;
        }

        bool isDragging = Input.Held(PointerButton.Primary) && !PointerEvents.IsPressOnUi && !DragGear.IsHolding;
        return isDragging ? new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y")) : Vector2.Zero;
    }
}
