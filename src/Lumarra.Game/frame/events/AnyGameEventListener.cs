/*
 * Lets the handlers record or clear an event first, then judges by whether one is still marked as
 * heard.
 */
namespace Lumarra;

/// <summary>Answers when any of its channels has been heard.</summary>
public sealed class AnyGameEventListener : CombiningEventListener
{
    public Signal OnAny = new();

    private bool HeardAny => handlers.Exists(handler => handler.HasRaised);

    public override void OnRaiseEvent(GameEvent evt)
    {
        base.OnRaiseEvent(evt);
        if (HeardAny)
        {
            Answer(OnAny);
        }
    }

    public override void OnCancelEvent(GameEvent evt)
    {
        base.OnCancelEvent(evt);
        // With two channels heard, cancelling one keeps HasRaised, and so the onlyOnce block.
        if (!HeardAny)
        {
            HasRaised = false;
        }
    }
}
