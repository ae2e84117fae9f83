/*
 * Passes several sentence events on to one signal while enabled, handing over the event itself so
 * that a response can read its payload.
 */
namespace Lumarra;

public sealed class SentenceEventListener : Component
{
    public List<SentenceEvent> sentenceEvents = [];
    public Signal<SentenceEvent> response = new();

    public void OnEventRaised(SentenceEvent sentence) => response.Raise(sentence);

    protected override void OnEnable() => sentenceEvents.ForEach(sentence => sentence.listeners.Add(this));

    protected override void OnDisable() => sentenceEvents.ForEach(sentence => sentence.listeners.Remove(this));
}
