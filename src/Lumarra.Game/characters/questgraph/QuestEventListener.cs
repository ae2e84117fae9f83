/*
 * Passes a raised step on to whatever is connected to its signal.
 */
namespace QuestSystem;

public sealed class QuestEventListener : Component
{
    public Signal<QuestEvent> response = new();

    public void OnEventRaised(QuestEvent qe) => response.Raise(qe);
}
