namespace Lumarra;

/// <summary>The player in the fair: owns the robot body, stands wherever it is, and lends it to whatever the player deals with.</summary>
public sealed partial class PlayerController : Component
{
    /// <summary>The tag and the layer of the player's body.</summary>
    public const string PlayerTag = "Player";

    public ThirdPersonOrbitCamBasic playerCamera = null!;
    public Joystick? moveJoystick;
    public Joystick? rotateJoystick;
    public Template? waterEffect;
    public Template? teleportEffect;
    public float WorldLimitForce = 0.5f;

    private bool walkable = true;
    private Vector3 oldForce;

    public static PlayerController? Instance { get => field.Live; private set; }

    public Camera? Camera => playerCamera.Live?.Get<Camera>();

    public bool IsMoving => Entity.ActiveInTree && Behaviour is { } behaviour && behaviour.IsMoving();

    /// <summary>Whether the player steers the robot and its camera. Without a body it is false and cannot be set.</summary>
    public bool Walkable
    {
        get => currentRobot.Exists && walkable;
        set
        {
            if (!currentRobot.Exists)
            {
                return;
            }

            if (Behaviour is { } behaviour)
            {
                (behaviour.Enabled, behaviour.CanMove) = (true, value);
            }

            playerCamera.Enabled = value;
            playerCamera.camera.FieldOfView = playerCamera.defaultFOV;
            if (value)
            {
                Animator.Live?.Play(RobotAnimation.Idle);
            }

            walkable = value;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        talkCheck?.Stop();
        talkCheck = Run(checkTalking());
    }

    protected override void OnStart()
    {
        talkButton.Live?.Entity.SetActive(false);
        talkButtonVisible = false;
    }

    protected override void OnUpdate()
    {
        if (PlayerTransform.Exists)
        {
            Transform.Position = PlayerTransform.Position;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!playerRigid.Exists)
        {
            return;
        }

        var force = -WorldLimit.GetPenetration(playerRigid.Position) * WorldLimitForce;
        if (force == Vector3.Zero)
        {
            return;
        }

        playerRigid.Push(force - 0.3f * oldForce, PushMode.Acceleration);
        oldForce = force;
    }
}
