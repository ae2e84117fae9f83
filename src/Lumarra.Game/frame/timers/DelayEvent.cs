namespace Lumarra;

/// <summary>Passes an event on after a delay.</summary>
public sealed class DelayEvent : Component
{
    public float delay;
    public Signal action = new();

    private int timerId = -1;

    public void RaiseEvent() => timerId = TimerUtil.DelayCall(delay, action.Raise);

    /// <summary>Cancels the latest raise only.</summary>
    public void CancelEvent() => TimerUtil.Cancel(timerId);
}
