namespace Lumarra.Engine;

/// <summary>An event that a scene binds. A handler that throws is logged, and the others still run.</summary>
public sealed class Signal
{
    private Action? handlers;

    public bool HasHandlers => handlers is not null;

    public void Add(Action handler) => handlers += handler;

    public void Remove(Action handler) => handlers -= handler;

    public void Clear() => handlers = null;

    /// <summary>Calls the handlers in the order of adding, except those of destroyed components.</summary>
    public void Raise()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (handler.Target is not SceneObject { IsDestroyed: true })
            {
                Log.Guard(handler);
            }
        }
    }
}
