namespace Lumarra;

/// <summary>A way for a robot body to move. The body's <see cref="BasicBehaviour"/> decides which one has its turn.</summary>
public abstract class GenericBehaviour : Component
{
    public bool canSprint = true;

    protected BasicBehaviour behaviourManager { get; private set; } = null!;

    protected ObjectID? objectID { get; private set; }

    /// <summary>True on a ghost, which a recording moves.</summary>
    protected bool IsReplayed => objectID.Exists && objectID.IsReplayed;

    protected int behaviourCode => GetType().GetHashCode();

    public virtual void LocalFixedUpdate() { }

    public virtual void LocalLateUpdate() { }

    public virtual void OnOverride() { }

    public int GetBehaviourCode() => behaviourCode;

    public bool AllowSprint() => canSprint;

    protected override void OnCreate() => (behaviourManager, objectID) = (Require<BasicBehaviour>(), Get<ObjectID>());

    /// <summary>Turns the body the way that the input points when "up" means <paramref name="forward"/>, and returns that way.</summary>
    /// <param name="forward">Of length 1.</param>
    /// <param name="firmInput">Below this input on both axes, the body also settles on its last heading.</param>
    protected Vector3 Steer(Vector3 forward, float firmInput)
    {
        var manager = behaviourManager;
        var wanted = forward * manager.GetV + new Vector3(forward.Z, 0, -forward.X) * manager.GetH;
        if (manager.IsMoving() && wanted != Vector3.Zero)
        {
            manager.TurnTowards(wanted);
            manager.lastDirection = wanted;
        }

        if (MathF.Abs(manager.GetH) <= firmInput && MathF.Abs(manager.GetV) <= firmInput)
        {
            manager.Repositioning();
        }

        return wanted;
    }
}
