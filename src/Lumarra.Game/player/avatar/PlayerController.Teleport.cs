/*
 * Moves the robot, this object's own transform and the camera to a new pose in one step. While
 * there is no body, Teleport only stores the pose in pendingTeleport, which Pose then reports.
 * ApplyPendingTeleport replays it through the same Teleport.
 */
using ZV.SceneImposter;

namespace Lumarra;

public sealed partial class PlayerController
{
    private const float TeleportEffectSeconds = 5;

    private (Vector3 Position, Quaternion Rotation)? pendingTeleport;

    /// <summary>Where the robot stands, or where it will appear while it has no body yet.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose =>
        PlayerTransform.Live is { } body ? (body.Position, body.Rotation) : pendingTeleport ?? (Transform.Position, Transform.Rotation);

    public void Teleport(Vector3 position, bool showEffect = false) =>
        Teleport(position, PlayerTransform.Live?.Rotation ?? Quaternion.Identity, showEffect);

    /// <summary>Moves the robot and its camera at once. Without a body, the next one appears there.</summary>
    public void Teleport(Vector3 position, Quaternion rotation, bool showEffect = false)
    {
        if (!PlayerTransform.Exists)
        {
            pendingTeleport = (position, rotation);
            return;
        }

        PlayerTransform.SetPose(position, rotation);
        Transform.Position = position;
        playerRigid.Live?.Halt();
        Behaviour.Live?.SetLastDirection(Vector3.Zero);
        // Needs the new pose in place: it takes the orbit angle from the robot's heading, and
        // JumpToOrbit then places the camera by that angle.
        playerCamera.ResetOrbit();
        playerCamera.JumpToOrbit();
        SceneImposter.instance.Live?.Teleport();
        if (showEffect)
        {
            ShowTeleportEffect(position);
        }
    }

    public void ShowTeleportEffect(Vector3 position) => teleportEffect?.Spawn(position, Quaternion.Identity).Destroy(TeleportEffectSeconds);

    /// <summary>
    /// Needs a body: without one, Teleport would only store the pose again, and the last assignment
    /// would drop it.
    /// </summary>
    private void ApplyPendingTeleport()
    {
        if (pendingTeleport is var (position, rotation))
        {
            Teleport(position, rotation);
        }

        pendingTeleport = null;
    }
}
