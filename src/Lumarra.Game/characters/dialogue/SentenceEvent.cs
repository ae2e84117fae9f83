namespace Lumarra;

/// <summary>Raised when a line is shown, with a payload such as an emoji's name. Its listeners hear it newest first.</summary>
public sealed class SentenceEvent : Asset
{
    public string data = "";

    internal List<SentenceEventListener> listeners { get; } = [];

    public void Raise() => listeners.AsEnumerable().Reverse().ToList().ForEach(listener => listener.OnEventRaised(this));
}
