namespace Lumarra.Engine;

/// <summary>Fades its rectangle in, and lets it rise into place, each time it appears. It runs on while the game is paused.</summary>
public sealed class UiEntrance : UiComponent
{
    private float progress = 1;

    public float Seconds { get; set; } = 0.18f;

    /// <summary>How far below its place the rectangle starts.</summary>
    public float Rise { get; set; }

    public Signal Started { get; } = new();

    private float Remaining => (1 - progress) * (1 - progress);

    protected override void OnEnable()
    {
        base.OnEnable();
        Show(0);
        Started.Raise();
    }

    protected override void OnDisable() => Show(1);

    protected override void OnLateUpdate()
    {
        if (progress < 1)
        {
            Show(MathF.Min(1, progress + Time.UnscaledDelta / Seconds));
        }
    }

    private void Show(float newProgress)
    {
        float before = Remaining;
        progress = newProgress;
        UiRect.Fade = 1 - Remaining;
        UiRect.Offset += new Vector2(0, Rise * (before - Remaining));
    }
}
