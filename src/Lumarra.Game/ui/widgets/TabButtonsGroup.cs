/*
 * Index holds the selection: a click or the start sets it, and its setter updates the buttons
 * before it raises the signal, so listeners find them already switched.
 */
namespace Lumarra;

/// <summary>A bar whose child buttons are tabs. The selected tab is the one that cannot be pressed.</summary>
public sealed class TabButtonsGroup : Component
{
    public Signal<int> onIndexChanged = new();
    public int StartIndex;

    /// <summary>
    /// No tab has position -1, so even a StartIndex of 0 counts as a change and is signalled.
    /// </summary>
    private int index = -1;

    public int Index
    {
        get => index;
        set
        {
            if (value == index)
            {
                return;
            }

            index = value;
            MarkSelected();
            onIndexChanged.Raise(index);
        }
    }

    private List<Button> Tabs => [.. Utils.GetChildren(Transform).Select(child => child.Entity.Get<Button>()).OfType<Button>()];

    protected override void OnStart()
    {
        foreach (var tab in Tabs)
        {
            // The position is looked up at the click, not when this is added.
            tab.Clicked.Add(() => Index = Tabs.IndexOf(tab));
        }

        Index = StartIndex;
    }

    private void MarkSelected()
    {
        foreach (var (position, tab) in Tabs.Index())
        {
            tab.Interactive = position != index;
        }
    }
}
