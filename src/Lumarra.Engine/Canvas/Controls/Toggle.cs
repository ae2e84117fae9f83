namespace Lumarra.Engine;

/// <summary>A check box, a switch, or in a group a radio button.</summary>
public class Toggle : Control, IClickable
{
    [Copied] private bool isOn;
    private float shownOn = -1;

    /// <summary>Setting another value raises <see cref="Changed"/>, from code too.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value || (!value && IsLive && Group.Exists && Group.Needs(this)))
            {
                return;
            }

            isOn = value;
            if (value && Group.Exists)
            {
                Group.Choose(this);
            }

            Changed.Raise(value);
        }
    }

    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field.Live?.Leave(this);
            field = value;
            if (IsLive)
            {
                value?.Join(this);
            }
        }
    }

    /// <summary>Seen only while the toggle is on.</summary>
    public UiRect? Mark { get; set; }

    /// <summary>Slides from the left of its parent to the right when the toggle goes on.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>Sets the state without raising the event or consulting the group.</summary>
    public void SetQuietly(bool on) => isOn = on;

    public void OnClick(PointerEvent pointer)
    {
        if (!Responds)
        {
            return;
        }

        Used.Raise();
        IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group.Live?.Join(this);
    }

    protected override void OnDestroy() => Group.Live?.Leave(this);

    private protected override void ShowState(float step)
    {
        base.ShowState(step);
        float goal = isOn ? 1 : 0;
        if (shownOn == goal && step < 1)
        {
            return;
        }

        shownOn = step >= 1 ? goal : Maths.MoveToward(shownOn, goal, step);
        Mark.Live?.Fade = shownOn;
        if (Knob.Exists)
        {
            Knob.AnchorMin = Knob.AnchorMax = Knob.Pivot = new Vector2(shownOn, 0.5f);
        }
    }
}
