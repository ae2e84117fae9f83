using System.Diagnostics.CodeAnalysis;

namespace Lumarra.Engine;

/// <summary>A piece of an entity's behaviour or data. The engine calls only those hooks that a component overrides.</summary>
public abstract partial class Component : SceneObject
{
    public Entity Entity { get; private set; } = null!;

    // Kept here rather than read through the entity: a camera asks every renderer for it each frame.
    public Transform Transform { get; private set; } = null!;

    public override string Name
    {
        get => Entity.Name;
        set => Entity.Name = value;
    }

    /// <summary>The component's own switch. A disabled component gets no per-frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RunDueHooks();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook: enabled, on an active entity.</summary>
    public bool IsLive { get; private set; }

    public T? Get<T>() where T : class => Entity.Get<T>();

    public T Require<T>() where T : class => Entity.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Entity.TryGet(out component);

    public T GetOrAdd<T>() where T : Component, new() => Entity.GetOrAdd<T>();

    public List<T> GetAll<T>() where T : class => Entity.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Entity.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Entity.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Entity.GetAllInChildren<T>(includeInactive);

    /// <summary>Once, when the entity is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>After the disable hook, and only if the create hook ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the game closes, before anything is disabled.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>Lets the engine's own components follow their entity's layer.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>Tells the engine's own components that their entity or one of its ancestors has a new parent or sibling place.</summary>
    internal virtual void OnParentChanged() { }
}
