namespace Lumarra;

/// <summary>The HUD's objective. It keeps a text for each key, shows the one that sorts last, and hides after a while.</summary>
public sealed class UIObjectives : Component
{
    public Label text = null!;
    public Toggle check = null!;

    private readonly Dictionary<string, string> objectiveMap = [];
    private readonly Dictionary<string, Stack<string>> objectiveStack = [];
    private int hideTimer = -1;

    public void Show(string key, string objective, float period)
    {
        Reword(key, objective);
        (check.IsOn, Entity.Active) = (false, true);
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

    /// <summary>Changes a key's text without showing the panel.</summary>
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

    public void Hide() => Entity.Active = false;

    public void UpdateText() => text.Text = objectiveMap.Values.Max(StringComparer.CurrentCulture) ?? "";

    protected override void OnDestroy() => TimerUtil.Cancel(hideTimer);
}
