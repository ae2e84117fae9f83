namespace Lumarra;

/// <summary>Follows a target after each frame's updates, picking one by itself while it has none.</summary>
public abstract class TargetFollower : Component
{
    public Transform? target;
    public AutoTargetType autoTarget;

    protected abstract void Follow(Transform followed);

    /// <summary>The follower has just picked a target, and will move from the next frame on.</summary>
    protected virtual void OnPicked(Transform picked) { }

    protected sealed override void OnLateUpdate()
    {
        if (target.Exists)
        {
            Follow(target);
            return;
        }

        target = autoTarget switch
        {
            AutoTargetType.Player => PlayerController.Instance.Live?.PlayerTransform,
            AutoTargetType.MainCamera => Camera.Main.Live?.Transform,
            _ => null,
        };
        if (target.Exists)
        {
            OnPicked(target);
        }
    }
}
