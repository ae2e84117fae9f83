namespace Lumarra;

/// <summary>The core of a robot body: reads the steering, feels the ground, and gives the movement behaviours their turns.</summary>
public sealed partial class BasicBehaviour : Component
{
    private const float InputDampTime = 0.1f;

    /// <summary>The share of the way to the wanted heading that the body turns in each physics step.</summary>
    public float turnSmoothing = 0.06f;

    public float sprintFOV = 100;
    public float animFactor = 1;
    public float extraCamYOffset;
    public Joystick? moveJoystick;
    public bool CanMove = true;

    /// <summary>Seconds for which the input keeps the value that it has.</summary>
    public float DisableFor;

    public bool sprint;
    public bool flying;
    public Vector3 lastDirection;

    private ThirdPersonOrbitCamBasic? camScript;
    private bool changedFOV;
    private float h;
    private float v;

    /// <summary>The steering across, −1 to 1.</summary>
    public float GetH => h;

    public float SetH { set => h = value; }

    /// <summary>The steering ahead, −1 to 1.</summary>
    public float GetV => v;

    public float SetV { set => v = value; }

    public Transform? playerCamera => camScript.Live?.Transform;

    public ThirdPersonOrbitCamBasic? OrbitCamera => camScript.Live;

    public StateAnimator anim { get; private set; } = null!;

    public Body rBody { get; private set; } = null!;

    /// <summary>How far the input is pushed, 0 to 1.</summary>
    public float InputStrength => MathF.Min(new Vector2(h, v).Length(), 1);

    /// <summary>What "up" on the keys means: the way that the camera looks, or for a body that steers itself, its own heading.</summary>
    public Vector3 SteeringForward => !linePath.Exists && camScript.Exists ? camScript.Transform.Forward : Transform.Forward;

    public bool IsMoving() => h != 0 || v != 0;

    public bool IsHorizontalMoving() => h != 0;

    public bool IsSprinting() => sprint && IsMoving() && CanSprint();

    public void ToggleSprintValue() => sprint = !sprint;

    public Vector3 GetLastDirection() => lastDirection;

    public void SetLastDirection(Vector3 direction) => lastDirection = direction;

    public void Reset() => h = v = 0;

    /// <summary>Goes on turning to the last wanted heading, and upright.</summary>
    public void Repositioning()
    {
        lastDirection = lastDirection.Flat;
        if (lastDirection != Vector3.Zero)
        {
            TurnTowards(lastDirection);
        }
    }

    public void TurnTowards(Vector3 direction) => rBody.TurnTo(Quaternion.Blend(rBody.Rotation, Quaternion.Look(direction), turnSmoothing));

    protected override void OnCreate()
    {
        camScript = PlayerController.Instance.Live?.playerCamera;
        anim = Require<StateAnimator>();
        rBody = Require<Body>();
        MeasureCollider();
    }

    protected override void OnDisable()
    {
        Reset();
        collisionImpulse = Vector3.Zero;
        WidenView(false);
    }

    protected override void OnUpdate()
    {
        if (linePath.Exists)
        {
            FollowRoad(linePath);
        }
        else if (DisableFor > 0)
        {
            DisableFor -= Time.Delta;
        }
        else
        {
            ReadInput();
        }

        if (!CanMove)
        {
            Reset();
        }

        anim.SetFloat(RobotAnimation.Horizontal, h, InputDampTime, Time.Delta);
        anim.SetFloat(RobotAnimation.Vertical, v, InputDampTime, Time.Delta);
        anim.SetBool(RobotAnimation.Grounded, isGrounded);
        WidenView(IsSprinting() && !linePath.Exists);
    }

    protected override void OnPhysicsStep()
    {
        CheckGround();
        if (!Dispatch(static behaviour => behaviour.LocalFixedUpdate()))
        {
            rBody.UsesGravity = true;
            Repositioning();
        }

        HoldOnSlope();
        LeanWithGround();
    }

    protected override void OnLateUpdate() => Dispatch(static behaviour => behaviour.LocalLateUpdate());

    private void ReadInput()
    {
        if (InputMode.UsesJoysticks)
        {
            var stick = moveJoystick.Live?.Value ?? Vector2.Zero;
            (h, v) = (stick.X, stick.Y);
        }
        else
        {
            (h, v, sprint) = (Input.Steering.X, Input.Steering.Y, Input.Held(Key.Shift));
        }
    }

    private void WidenView(bool isSprinting)
    {
        if (isSprinting)
        {
            camScript.Live?.SetFOV(sprintFOV);
        }
        else if (changedFOV)
        {
            camScript.Live?.ResetFOV();
        }

        changedFOV = isSprinting;
    }
}
