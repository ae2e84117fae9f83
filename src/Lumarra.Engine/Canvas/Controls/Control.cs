namespace Lumarra.Engine;

/// <summary>A widget that answers the pointer. It lights up when hovered, darkens when pressed and fades when switched off.</summary>
public abstract class Control : UiComponent, IHoverable, IPressable
{
    private const float HoverVeil = 0.13f, PressVeil = -0.18f, DisabledOpacity = 0.4f;

    /// <summary>How fast looks change, in whole changes a second.</summary>
    private protected const float Briskness = 9;

    private float veil;

    public bool Interactive { get; set; } = true;

    /// <summary>The visual that shows hovering and pressing, if not the one on this entity.</summary>
    public Visual? Face { get; set; }

    /// <summary>Shown, in place of the fading, while the control is not interactive: the selected tab of a bar, say.</summary>
    public UiRect? DisabledLook { get; set; }

    /// <summary>Raised when the player works the control, before its own event. Sounds hang here.</summary>
    public Signal Used { get; } = new();

    /// <summary>Raised when the pointer goes down on it, before it is clicked.</summary>
    public Signal Pressed { get; } = new();

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Live and interactive, as is every group above it.</summary>
    public bool Responds
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.Entity.Get<UiGroup>() is { Enabled: true, Interactive: false })
                {
                    return false;
                }
            }

            return Interactive && IsLive;
        }
    }

    public void OnHoverStart(PointerEvent pointer) => IsHovered = true;

    public void OnHoverEnd(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPress(PointerEvent pointer)
    {
        IsPressed = Responds;
        if (IsPressed)
        {
            Pressed.Raise();
        }
    }

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowState(1);
    }

    protected override void OnStart() => ShowState(1);

    protected override void OnDisable()
    {
        base.OnDisable();
        IsHovered = IsPressed = false;
    }

    protected override void OnLateUpdate() => ShowState(Time.UnscaledDelta * Briskness);

    /// <summary>Moves the look towards the state by a share of a whole change.</summary>
    private protected virtual void ShowState(float step)
    {
        float wanted = IsPressed ? PressVeil : IsHovered && Responds ? HoverVeil : 0;
        if (veil != wanted)
        {
            veil = IsPressed || step >= 1 ? wanted : Maths.MoveToward(veil, wanted, step * -PressVeil);
            (Face.Live ?? Get<Visual>())?.Highlight = veil;
        }

        if (DisabledLook.Exists)
        {
            DisabledLook.Fade = Maths.MoveToward(DisabledLook.Fade, Interactive ? 0 : 1, step);
        }
        else
        {
            UiRect.Fade = Maths.MoveToward(UiRect.Fade, Interactive ? 1 : DisabledOpacity, step);
        }
    }
}
