/*
 * Picks which movement behaviours get the turns that the physics step and the late update hand out
 * through Dispatch. A behaviour has to subscribe before it can run, and then claims the one
 * current slot by its code. The slot falls back to the default code when its holder unregisters.
 */
namespace Lumarra;

// The current behaviour runs, unless others override it; a lock keeps it running even then.
public sealed partial class BasicBehaviour
{
    private const int Unlocked = 0;

    private readonly List<GenericBehaviour> behaviours = [];
    private readonly List<GenericBehaviour> overridingBehaviours = [];
    private int currentBehaviour;
    /// <summary>
    /// Holds the code of the lock's owner. The first to lock wins, and only the same code unlocks.
    /// </summary>
    private int behaviourLocked;

    public int defaultBehaviour { get; private set; }

    public void SubscribeBehaviour(GenericBehaviour behaviour) => behaviours.Add(behaviour);

    public void RegisterDefaultBehaviour(int code) => currentBehaviour = defaultBehaviour = code;

    /// <summary>
    /// Succeeds only while the default is current: with walking as default and flight in the slot,
    /// a third code is ignored without notice.
    /// </summary>
    public void RegisterBehaviour(int code) => currentBehaviour = currentBehaviour == defaultBehaviour ? code : currentBehaviour;

    public void UnregisterBehaviour(int code) => currentBehaviour = currentBehaviour == code ? defaultBehaviour : currentBehaviour;

    public bool IsCurrentBehaviour(int code) => currentBehaviour == code;

    public bool OverrideWithBehaviour(GenericBehaviour behaviour)
    {
        if (IsOverriding(behaviour))
        {
            return false;
        }

        // Only the first override tells the current behaviour, since it is already paused when a
        // second one joins.
        if (!IsOverriding())
        {
            CallCurrent(static current => current.OnOverride());
        }

        overridingBehaviours.Add(behaviour);
        return true;
    }

    public bool RevokeOverridingBehaviour(GenericBehaviour behaviour) => overridingBehaviours.Remove(behaviour);

    public bool IsOverriding(GenericBehaviour? behaviour = null) =>
        behaviour is null ? overridingBehaviours.Count > 0 : overridingBehaviours.Contains(behaviour);

    /// <summary>Whether some other behaviour holds the lock.</summary>
    public bool GetTempLockStatus(int code) => behaviourLocked != Unlocked && behaviourLocked != code;

    public void LockTempBehaviour(int code) => behaviourLocked = behaviourLocked == Unlocked ? code : behaviourLocked;

    public void UnlockTempBehaviour(int code) => behaviourLocked = behaviourLocked == code ? Unlocked : behaviourLocked;

    public bool CanSprint() =>
        behaviours.TrueForAll(static each => each.AllowSprint()) && overridingBehaviours.TrueForAll(static each => each.AllowSprint());

    /// <summary>Returns false when the body is left to itself.</summary>
    private bool Dispatch(Action<GenericBehaviour> call)
    {
        // Under a lock the overriding behaviours get no call, yet their presence still gives true,
        // so OnPhysicsStep does not take over the body.
        if (behaviourLocked != Unlocked || !IsOverriding())
        {
            return CallCurrent(call) || IsOverriding();
        }

        // Goes by index because a call may add or revoke an override, which would make a foreach
        // throw.
        for (int i = 0; i < overridingBehaviours.Count; i++)
        {
            call(overridingBehaviours[i]);
        }

        return true;
    }

    private bool CallCurrent(Action<GenericBehaviour> call)
    {
        bool anyRan = false;
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsLive && IsCurrentBehaviour(behaviour.GetBehaviourCode()))
            {
                call(behaviour);
                anyRan = true;
            }
        }

        return anyRan;
    }
}
