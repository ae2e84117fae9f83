namespace Lumarra;

/// <summary>Takes the target's heading, and stays level.</summary>
public sealed class FollowTargetYaw : TargetFollower
{
    public float offset;

    protected override void Follow(Transform followed) => Transform.Rotation = Quaternion.Euler(0, followed.Euler.Y + offset, 0);
}
