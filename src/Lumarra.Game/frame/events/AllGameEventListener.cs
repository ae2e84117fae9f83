/*
 * Lets the handlers record an event first, then answers if every one of them has been heard.
 */
namespace Lumarra;

/// <summary>Answers when all of its channels have been heard.</summary>
public sealed class AllGameEventListener : CombiningEventListener
{
    public Signal OnAll = new();

    public override void OnRaiseEvent(GameEvent evt)
    {
        base.OnRaiseEvent(evt);
        if (handlers.TrueForAll(handler => handler.HasRaised))
        {
            Answer(OnAll);
        }
    }

    public override void OnCancelEvent(GameEvent evt)
    {
        base.OnCancelEvent(evt);
        // Cancelling one channel breaks the set, which re-arms an onlyOnce answer.
        if (HasEvent(evt))
        {
            HasRaised = false;
        }
    }
}
