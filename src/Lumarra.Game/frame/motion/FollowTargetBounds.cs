namespace Lumarra;

/// <summary>Stays home while the target is inside a box, and goes along with it over the ground while it is outside.</summary>
public sealed class FollowTargetBounds : TargetFollower
{
    public Bounds bounds;

    private Vector3 originalPos;
    private Vector3 lastTargetPos;

    protected override void OnStart()
    {
        originalPos = Transform.Position;
        if (target.Exists)
        {
            OnPicked(target);
        }
    }

    protected override void OnPicked(Transform picked) => lastTargetPos = picked.Position;

    protected override void Follow(Transform followed)
    {
        var position = followed.Position;
        Transform.Position = bounds.Contains(position) ? originalPos : Transform.Position + (position - lastTargetPos).Flat;
        lastTargetPos = position;
    }
}
