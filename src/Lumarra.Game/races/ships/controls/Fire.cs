namespace ZV.Race;

/// <summary>The fire button, which shows only while there is something to fire.</summary>
public sealed class Fire : ScreenButton<Fire>
{
    public static void Show() => Instance.Live?.SetShown(true);

    public static void Hide() => Instance.Live?.SetShown(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        var cg = GetOrAdd<UiGroup>();
        (cg.Alpha, cg.BlocksPointer) = (shown ? 1 : 0, shown);
    }
}
