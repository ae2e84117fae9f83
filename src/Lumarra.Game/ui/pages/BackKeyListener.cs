namespace Lumarra;

/// <summary>Lets Escape close a screen that is not on the page stack. The one enabled last hears the key, and nothing else does.</summary>
public sealed class BackKeyListener : Component
{
    private static readonly List<BackKeyListener> open = [];

    public Signal onBack = new();

    internal static bool Any => open.Count > 0;

    internal static bool AnswerTopmost()
    {
        if (!Any)
        {
            return false;
        }

        open[^1].onBack.Raise();
        return true;
    }

    protected override void OnEnable() => open.Add(this);

    protected override void OnDisable() => open.Remove(this);
}
