namespace ZV.Race;

/// <summary>A button on a phone's screen, whose volume swells while it is held.</summary>
public abstract class ScreenButton<T> : Singleton<T>, IPressable where T : ScreenButton<T>
{
    /// <summary>The change of volume in a second.</summary>
    public float smooth = 3;

    private bool _on;
    private float _volume;

    public static bool On => Instance.Live is { _on: true, Works: true };
    public static float Volume => Instance.Live?._volume ?? 0;
    public static float RawVolume => Volume == 0 ? 0 : 1;

    protected virtual float FullVolume => 1;
    protected virtual bool Works => true;

    public void OnPress(PointerEvent pointer) => _on = true;

    public void OnRelease(PointerEvent pointer) => _on = false;

    protected override void OnUpdate() => _volume = Maths.MoveToward(_volume, _on ? FullVolume : 0, smooth * Time.Delta);

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
        {
            (_on, _volume) = (false, 0);
        }
    }
}
