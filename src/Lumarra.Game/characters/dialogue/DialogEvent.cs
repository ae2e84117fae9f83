namespace Lumarra;

/// <summary>Tells its listeners, the newest first, that a dialogue has ended.</summary>
public sealed class DialogEvent : Asset
{
    private readonly List<DialogEventListener> listeners = [];

    public void RegisterListener(DialogEventListener listener) => listeners.Add(listener);

    public void UnregisterListener(DialogEventListener listener) => listeners.Remove(listener);

    public void Raise(GenericNPC genericNPC) => listeners.AsEnumerable().Reverse().ToList().ForEach(listener => listener.OnEventRaised(genericNPC));
}
