/*
 * Ties a component to GameEvent channels through handlers that pair a channel with a response.
 * Registration follows either the enable and disable hooks or creation and destruction, as
 * addOnAwake chooses. A channel calls its registered listeners, and a listener passes the event to
 * every handler, which decides for itself whether it is concerned. Subclasses call the base
 * methods first, then work out their own combined answer.
 */
namespace Lumarra;

/// <summary>Hears event channels and answers each with a response.</summary>
public class GameEventListener : Component
{
    public List<GameEventHandler> handlers = [];

    /// <summary>Listen from creation to destruction, rather than only while enabled.</summary>
    public bool addOnAwake;

    public void Register()
    {
        foreach (var handler in handlers)
        {
            // A handler without a channel is skipped. AddListener ignores a listener it already
            // holds, so two handlers on one channel still get one call per raise.
            handler.gameEvent?.AddListener(this);
        }
    }

    public void Unregister()
    {
        foreach (var handler in handlers)
        {
            handler.gameEvent?.RemoveListener(this);
        }
    }

    public bool HasEvent(GameEvent evt) => handlers.Exists(handler => handler.gameEvent == evt);

    public virtual void OnRaiseEvent(GameEvent evt)
    {
        foreach (var handler in handlers)
        {
            handler.OnRaiseEvent(evt);
        }
    }

    public virtual void OnCancelEvent(GameEvent evt)
    {
        foreach (var handler in handlers)
        {
            handler.OnCancelEvent(evt);
        }
    }

    public virtual void OnReset()
    {
        foreach (var handler in handlers)
        {
            handler.OnReset();
        }
    }

    protected override void OnCreate()
    {
        if (addOnAwake)
        {
            Register();
        }
    }

    protected override void OnEnable()
    {
        if (!addOnAwake)
        {
            Register();
        }
    }

    protected override void OnDisable()
    {
        if (!addOnAwake)
        {
            Unregister();
        }
    }

    protected override void OnDestroy()
    {
        if (addOnAwake)
        {
            Unregister();
        }
    }

    public sealed class GameEventHandler
    {
        public GameEvent? gameEvent;
        public bool onlyOnce;
        public Signal response = new();

        public bool HasRaised { get; private set; }

        public void OnRaiseEvent(GameEvent evt)
        {
            if (gameEvent != evt || (HasRaised && onlyOnce))
            {
                return;
            }

            // Set before the response runs, so that a response raising the same channel again is
            // stopped by the check above when onlyOnce is set.
            HasRaised = true;
            response.Raise();
        }

        public void OnCancelEvent(GameEvent evt)
        {
            if (gameEvent == evt)
            {
                HasRaised = false;
            }
        }

        public void OnReset() => HasRaised = false;
    }
}
