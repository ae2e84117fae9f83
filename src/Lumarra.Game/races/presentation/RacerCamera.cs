/*
 * Follow runs once per physics step: it copies latest to previous, then has Step work out a new
 * latest pose from the ship's. OnLateUpdate places the camera at a blend of the two, so it moves
 * smoothly between steps. InitCamera has to come first, as it sets the ship and starts the loop.
 * Teleport goes round Step by writing both poses at once.
 */
namespace ZV.Race;

/// <summary>The chase camera. It follows in physics steps, and is drawn between them as the ship is.</summary>
public sealed class RacerCamera : Component
{
    public const string ShakeClip = "CameraOnCollisionShake";
    public const float NormalSmoothTime = 0.02f;

    public float CameraTilt = 0.4f;
    public int normalFOV = 60;
    public int turboFOV = 66;
    public int teleportFOV = 66;
    public float CameraSmoothTime = NormalSmoothTime;
    /// <summary>
    /// Seconds left of pitching with the climb, set by EnableCameraAcceleration and counted down in
    /// Step.
    /// </summary>
    public float enableAccelerateFor;

    private List<Camera> cam = [];
    private Routine? followLoop;
    private Vector3 cameraVelocity;
    /// <summary>
    /// The camera's place relative to the ship after the last step, in the ship's own space, from
    /// which Teleport restores the view.
    /// </summary>
    private Vector3 camLocalPos;
    private Quaternion camLocalRot = Quaternion.Identity;
    private Vector3 oldVel;
    private Vector3 oldPos;
    private bool teleported;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) latest;

    public static RacerCamera? Instance { get => field.Live; private set; }

    public float camFOV { get; private set; }
    public Transform player { get; private set; } = null!;
    public Transform? playerBody { get; private set; }

    public void InitCamera(Transform playerTr, Transform? playerBodyTr)
    {
        (player, playerBody) = (playerTr, playerBodyTr);
        // Both start from the present pose, so the first blend does not sweep in from the origin.
        previous = latest = (Transform.Position, Transform.Rotation);
        // A second call changes the ship but starts no second loop.
        followLoop ??= Run(Follow());
    }

    public void SetNormalFOV() => camFOV = normalFOV;

    public void SetTurboFOV() => camFOV = turboFOV;

    public void SetTeleportFOV() => camFOV = teleportFOV;

    /// <summary>Jumps with a ship that has just been moved.</summary>
    public void Teleport()
    {
        // With equal poses there is nothing to blend, so no frame is drawn between the old place
        // and the new.
        previous = latest = (player.PointToWorld(camLocalPos), player.Rotation * camLocalRot);
        Transform.SetPose(latest.Position, latest.Rotation);
        (oldPos, cameraVelocity, teleported) = (player.Position, Vector3.Zero, true);
    }

    public void TestTeleport()
    {
        player.SetPose(player.Position + player.Forward * 5, player.Rotation.Inverted);
        player.Entity.Require<Body>().Velocity *= -1;
        Teleport();
    }

    public void OnCollisionShake() => GetInChildren<ClipPlayer>()?.Play(ShakeClip);

    public void SetCamera(bool state)
    {
        Get<SoundListener>()?.Enabled = state;
        // The cameras' objects are made active either way; only Enabled follows the state.
        foreach (var camera in cam)
        {
            (camera.Entity.Active, camera.Enabled) = (true, state);
        }
    }

    public Camera GetCamera(int index) => cam[index];

    protected override void OnCreate() => (Instance, cam, camFOV) = (this, GetAllInChildren<Camera>(includeInactive: true), normalFOV);

    protected override void OnLateUpdate()
    {
        if (followLoop is not null)
        {
            float blend = Time.PhysicsBlend;
            Transform.Position = Vector3.Blend(previous.Position, latest.Position, blend);
            Transform.Rotation = Quaternion.Blend(previous.Rotation, latest.Rotation, blend);
        }
    }

    private Steps Follow()
    {
        oldPos = player.Position;
        while (player.Exists)
        {
            // Done while paused too, so that both poses become equal and the picture stands still.
            previous = latest;
            if (!GameManager.IsPaused)
            {
                // The step after a Teleport is left out, so the pose that it set is kept.
                if (!teleported)
                {
                    Step();
                }

                teleported = false;
            }

            yield return Wait.PhysicsStep;
        }
    }

    private void Step()
    {
        var currentVel = player.Position - oldPos;
        // currentVel is the distance moved in one physics step, not in a second. The camera aims
        // to trail by 2 units up to a length of 100, by 1 at 150 and by none from 200.
        var target = player.Position - player.Forward * 2 * Maths.Clamp01(2 - currentVel.Length() / 100);
        latest.Position = Vector3.Spring(latest.Position, target, ref cameraVelocity, CameraSmoothTime, Time.PhysicsStep);

        var aim = player.Rotation;
        if (enableAccelerateFor > 0)
        {
            // The change in movement along the ship's up axis. A gain of 0.03 in one step gives 30
            // degrees of pitch, and a loss is clamped to 0.
            float lift = player.DirectionToLocal((currentVel - oldVel) * 1000).Y;
            aim *= Quaternion.AngleAxis(-Maths.Clamp(lift, 0, 90), Vector3.Right);
            enableAccelerateFor -= Time.PhysicsStep;
        }

        // CameraTilt is the share of the pitch that is used: 0.4 of 30 degrees is about 12. The
        // camera then makes 12 percent of the remaining turn in each step.
        latest.Rotation = Quaternion.Blend(latest.Rotation, Quaternion.Blend(player.Rotation, aim, CameraTilt), 0.12f);
        foreach (var camera in cam)
        {
            // Closes 3 percent of the gap in each step, so 60 on its way to 66 becomes 60.18
            // first.
            camera.FieldOfView = Maths.Blend(camera.FieldOfView, camFOV, 0.03f);
        }

        (camLocalPos, camLocalRot) = (player.PointToLocal(latest.Position), player.Rotation.Inverted * latest.Rotation);
        (oldPos, oldVel) = (player.Position, currentVel);
    }
}
