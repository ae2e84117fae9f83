namespace Lumarra.Engine;

/// <summary>A <see cref="Signal"/> that carries a value. A type of its own may derive from it to name what it carries.</summary>
public class Signal<T>
{
    private Action<T>? handlers;

    public bool HasHandlers => handlers is not null;

    public void Add(Action<T> handler) => handlers += handler;

    public void Remove(Action<T> handler) => handlers -= handler;

    public void Clear() => handlers = null;

    public void Raise(T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (handler.Target is not SceneObject { IsDestroyed: true })
            {
                Log.Guard(handler, value);
            }
        }
    }
}
