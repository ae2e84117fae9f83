namespace Lumarra.Engine;

/// <summary>A value along a level track. Without <see cref="Control.Interactive"/> it is a gauge.</summary>
public class Slider : Control, IDraggable
{
    [Copied] private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Setting another value raises <see cref="Changed"/>, from code too.</summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            float old = Value;
            SetQuietly(value);
            if (Value != old)
            {
                Changed.Raise(Value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = Min + (Max - Min) * value;
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Moves across its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    public void SetQuietly(float newValue) => value = Limited(newValue);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDragMove(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        if (IsPressed)
        {
            Used.Raise();
        }

        base.OnRelease(pointer);
    }

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDragMove(PointerEvent pointer)
    {
        var track = Handle.Live?.Parent ?? UiRect;
        if (IsPressed && track.Area.Width > 0)
        {
            Share = (track.ScreenToLocal(pointer.Position).X - track.Area.X) / track.Area.Width;
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    private protected override void ShowState(float step)
    {
        base.ShowState(step);
        Bar.Live?.Amount = Share;
        if (Handle.Exists)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
        }
    }

    private float Limited(float raw) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(raw) : raw));
}
