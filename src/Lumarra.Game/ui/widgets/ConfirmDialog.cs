namespace Lumarra;

/// <summary>A yes or no question that lies inactive in its page until it is asked.</summary>
public sealed class ConfirmDialog : Component
{
    private Action? onYes;

    public void Show(Action? onYes)
    {
        this.onYes = onYes;
        Entity.SetActive(true);
    }

    public void OnYes()
    {
        Close();
        onYes?.Invoke();
    }

    public void Close() => Entity.SetActive(false);
}
