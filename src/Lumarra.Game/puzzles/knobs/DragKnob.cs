namespace Lumarra;

/// <summary>A knob whose parent's forward axis points at the player. It holds the puzzle's camera still while it is pressed.</summary>
public sealed class DragKnob : Knob
{
    /// <summary>The way of turning that raises the value.</summary>
    public Direction direction;

    public bool useSnap = true;

    /// <summary>Turns without end, and counts no turns.</summary>
    public bool freeRotation;

    /// <summary>Anything but 0 reverses its axis.</summary>
    public int debug;

    public Signal onBeginDrag = new();
    public Signal onDrag = new();
    public Signal onEndDrag = new();

    public enum Direction
    {
        CW,
        CCW,
    }

    public override Quaternion Rest => Quaternion.Euler(180, 0, 0);

    protected override bool IsInverted => direction == Direction.CW;

    protected override bool Snaps => useSnap && IsInverted;

    protected override bool HasEnds => !freeRotation;

    protected override float AxisSign => debug != 0 || (cameraRotator.Live is { freeRotation: true } && !IsSeenFromBehind) ? -1 : 1;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        cameraRotator.Live?.shouldRotate = false;
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        cameraRotator.Live?.shouldRotate = true;
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        onBeginDrag.Raise();
    }

    public override void OnDragEnd(PointerEvent pointer) => onEndDrag.Raise();

    protected override void OnTurned() => onDrag.Raise();
}
