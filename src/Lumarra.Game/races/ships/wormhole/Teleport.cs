/*
 * Moves a ship from the mouth to the exit. OnTriggerEnter reads its pose and velocity in the
 * mouth's frame and applies the same values in the exit's, then updates the trackers that follow
 * its progress. For the player it also moves the camera on, plays the exit tube's clip and gives
 * back the brake that TeleportEffect took away.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>A wormhole's mouth. A ship leaves the exit in the place, heading and motion that it had at the mouth.</summary>
public sealed partial class Teleport : Component, IGraphJump
{
    public LayerMask layer;

    /// <summary>The graph's nodes at the mouth and at the exit.</summary>
    public int from, to;
    public Transform Exit = null!;

    public int FromNode => from;
    public int ToNode => to;

    /// <summary>
    /// Goes by the forward and up directions, which are enough to fix a rotation; getWorldRotation
    /// undoes it.
    /// </summary>
    public static Quaternion getLocalRotation(Transform parent, Quaternion worldRot) =>
        Quaternion.Look(parent.VectorToLocal(worldRot * Vector3.Forward), parent.VectorToLocal(worldRot * Vector3.Up));

    public static Quaternion getWorldRotation(Quaternion localRot, Transform parent) =>
        Quaternion.Look(parent.VectorToWorld(localRot * Vector3.Forward), parent.VectorToWorld(localRot * Vector3.Up));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!layer.ContainsObjectLayer(other.Entity))
        {
            return;
        }

        var ship = other.Transform;
        var rotation = getWorldRotation(getLocalRotation(Transform, ship.Rotation), Exit);
        ship.SetPose(Exit.PointToWorld(Transform.PointToLocal(ship.Position)), rotation);
        if (other.Body.Live is { } body)
        {
            body.Velocity = Exit.VectorToWorld(Transform.VectorToLocal(body.Velocity));
        }

        other.Get<DistanceTracker>()?.StepForward();
        other.Get<WaypointProgressTracker>()?.Jumped();
        // Otherwise a trail could draw a streak from the mouth to the exit.
        other.GetAllInChildren<Trail>().ForEach(trail => trail.Clear());
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            RacerCamera.Instance.Live?.Teleport();
            GetInChildren<TeleportEffect>()?.Effect2.Live?.Play(TeleportEffect.ExitClip);
            Brake.Instance.Live?.Enable = true;
        }
    }
}
