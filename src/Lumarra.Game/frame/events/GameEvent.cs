namespace Lumarra;

/// <summary>A channel for one happening of the game, so that those who raise it and those who hear it never meet.</summary>
public sealed class GameEvent : Asset
{
    public string title = "";
    public string desc = "";

    private readonly List<GameEventListener> listeners = [];

    public IReadOnlyCollection<GameEventListener> Listeners => listeners;

    public void AddListener(GameEventListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void RemoveListener(GameEventListener listener) => listeners.Remove(listener);

    public void RaiseEvent()
    {
        Log.Info($"GameEvent: {Name} has Raised with {listeners.Count} listeners");
        foreach (var listener in Audience())
        {
            listener.OnRaiseEvent(this);
        }
    }

    public void CancelEvent()
    {
        Log.Info($"GameEvent: {Name} has Canceled");
        foreach (var listener in Audience())
        {
            listener.OnCancelEvent(this);
        }
    }

    // A copy, because a response often switches listeners of this very channel on or off.
    private IEnumerable<GameEventListener> Audience() => listeners.ToArray().Where(listener => listener.Exists);
}
