namespace Lumarra;

/// <summary>
/// The HUD's objective. It keeps a text for each key, shows the one that sorts last, and hides after a while, leaving a button that
/// shows it again. A new text shows it again by itself.
/// </summary>
public sealed class UIObjectives : Component
{
    public Label text = null!;
    public Toggle check = null!;

    /// <summary>Stands in for the card while it is hidden and there is an objective to read.</summary>
    public Entity? reopen;

    private readonly Dictionary<string, string> objectiveMap = [];
    private readonly Dictionary<string, Stack<string>> objectiveStack = [];
    private int hideTimer = -1;
    private float period = 6;

    public string Current => text.Text;

    public void Show(string key, string objective, float period)
    {
        this.period = period;
        objectiveMap[key] = objective;
        text.Text = Shown();
        ShowAgain();
    }

    /// <summary>Shows the card for a while, if there is an objective to read.</summary>
    public void ShowAgain()
    {
        if (text.Text.Length == 0)
        {
            return;
        }

        (check.IsOn, Entity.Active) = (false, true);
        reopen.Live?.SetActive(false);
        TimerUtil.Cancel(hideTimer);
        hideTimer = TimerUtil.DelayCall(period, Hide);
    }

    public void Push(string key, string objective, float period)
    {
        if (objectiveMap.TryGetValue(key, out string? earlier))
        {
            objectiveStack.TryAdd(key, []);
            objectiveStack[key].Push(earlier);
        }

        Show(key, objective, period);
    }

    public void Pop(string key)
    {
        if (objectiveStack.TryGetValue(key, out var stack) && stack.TryPop(out string? earlier))
        {
            Reword(key, earlier);
        }
        else
        {
            Clear(key);
        }
    }

    /// <summary>Changes a key's text; the card shows only if the text that it shows changes.</summary>
    public void Reword(string key, string objective)
    {
        objectiveMap[key] = objective;
        UpdateText();
    }

    public void Clear(string key)
    {
        objectiveMap.Remove(key);
        UpdateText();
    }

    public void Hide()
    {
        Entity.Active = false;
        reopen.Live?.SetActive(text.Text.Length > 0);
    }

    /// <summary>A changed objective shows the card again; once none is left, the card only waits to hide, and its button goes.</summary>
    public void UpdateText()
    {
        string shown = Shown();
        if (shown == text.Text)
        {
            return;
        }

        text.Text = shown;
        if (shown.Length > 0)
        {
            ShowAgain();
        }
        else
        {
            reopen.Live?.SetActive(false);
        }
    }

    private string Shown() => objectiveMap.Values.Max(StringComparer.CurrentCulture) ?? "";

    protected override void OnDestroy() => TimerUtil.Cancel(hideTimer);
}
