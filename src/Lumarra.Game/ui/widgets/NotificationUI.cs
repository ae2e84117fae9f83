namespace Lumarra;

/// <summary>A text that shows for a while.</summary>
public sealed class NotificationUI : Component
{
    public Label text = null!;

    // The component's own call, rather than a shared timer, which a load would cancel with the text still showing.
    public void Show(string message, float period)
    {
        (text.Text, Entity.Active) = (message, true);
        CancelCalls(Hide);
        CallAfter(period, Hide);
    }

    public void Hide() => Entity.Active = false;
}
