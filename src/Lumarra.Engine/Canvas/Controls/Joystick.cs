namespace Lumarra.Engine;

/// <summary>An on-screen stick. Its value is the pointer's place in its rectangle while held, and zero otherwise.</summary>
public class Joystick : Control, IDraggable
{
    public UiRect? Handle { get; set; }

    /// <summary>Deflections shorter than this count as none.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>No longer than 1.</summary>
    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDragMove(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Deflect(Vector2.Zero);
    }

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDragMove(PointerEvent pointer)
    {
        if (IsPressed)
        {
            Deflect((UiRect.ScreenToLocal(pointer.Position) - UiRect.Area.Center) / (UiRect.Area.Size / 2));
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 towards)
    {
        towards /= MathF.Max(1, towards.Length());
        Value = towards.Length() > DeadZone ? towards : Vector2.Zero;
        Handle.Live?.Offset = towards * UiRect.LaidOutArea.Size / 2;
    }
}
