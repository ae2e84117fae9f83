/*
 * Keeps the object at the target's position plus a world-space offset, unaffected by the target's
 * rotation.
 */
namespace Lumarra;

public sealed class FollowTargetPosition : TargetFollower
{
    public Vector3 offset;

    protected override void Follow(Transform followed) => Transform.Position = followed.Position + offset;
}
