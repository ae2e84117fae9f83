/*
 * Takes a component from Attach through Wake and Start to Retire, calling its overridden hooks on
 * the way. RunDueHooks compares the flags, Enabled and the entity's activity with IsLive and runs
 * only what has become due, so repeating it without a change does no harm. Hooks run through Call,
 * which logs what they throw.
 */
namespace Lumarra.Engine;

public abstract partial class Component
{
    private Hook hooks;
    private bool awake;
    private bool created;
    private bool started;
    /// <summary>
    /// Set as Retire begins, whereas destroyed is set at its end, so OnDisable and OnDestroy still
    /// see IsDestroyed as false.
    /// </summary>
    private bool dying;
    private bool destroyed;

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    internal bool WasCreated => created;

    internal override bool IsDestroyed => destroyed;

    /// <summary>Removes this component alone, at the end of the frame or after a delay in scaled seconds.</summary>
    public void DestroyComponent(float delay = 0) => Graveyard.Schedule(this, delay);

    /// <summary>Removes this component alone, at once.</summary>
    public void DestroyComponentNow()
    {
        Retire();
        Entity.Remove(this);
    }

    /// <summary>Whether the component's class overrides any of these hooks.</summary>
    internal bool Has(Hook hook) => (hooks & hook) != 0;

    internal void Attach(Entity entity)
    {
        if (Entity is not null)
        {
            throw new InvalidOperationException($"{this} already belongs to an entity");
        }

        (Entity, Transform) = (entity, entity.Transform);
        // Must precede Wake, since Call skips hooks missing from this mask.
        hooks = HookTable.Of(GetType());
        if (!Construction.Hold(this))
        {
            Wake();
        }
    }

    internal void Wake()
    {
        awake = true;
        RunDueHooks();
    }

    /// <summary>Runs whichever of the create, enable and disable hooks are due.</summary>
    internal void RunDueHooks()
    {
        if (!awake)
        {
            return;
        }

        // Ignores Enabled: a disabled component on an active entity still gets OnCreate, but not
        // OnEnable.
        if (!created && !dying && Entity.ActiveInTree)
        {
            created = true;
            Call(Hook.Create);
        }

        if (!Entity.ActiveInTree)
        {
            StopRoutines();
        }

        // Worked out after OnCreate, which may itself have changed Enabled or the entity's
        // activity.
        bool live = created && !dying && Enabled && Entity.ActiveInTree;
        if (live == IsLive)
        {
            return;
        }

        // Stored before the hook runs, so a nested call compares with the new state and does not
        // repeat it.
        IsLive = live;
        if (live)
        {
            FrameHooks.Enlist(this, started || !Has(Hook.Start));
        }

        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (IsLive && !started)
        {
            // Set before OnStart, so it runs once even if it throws or the component is enabled
            // again later.
            started = true;
            FrameHooks.Enlist(this, started: true);
            Call(Hook.Start);
        }
    }

    internal void Retire()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        // With dying set, live comes out false, so a live component gets OnDisable before
        // OnDestroy. One never created gets neither.
        RunDueHooks();
        if (created)
        {
            Call(Hook.Destroy);
        }

        StopRoutines();
        destroyed = true;
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            // The mask gives zero for a hook the class does not override, and no case matches.
            switch (hook & hooks)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.AppPause: OnAppPause(flag); break;
                case Hook.AppFocus: OnAppFocus(flag); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
