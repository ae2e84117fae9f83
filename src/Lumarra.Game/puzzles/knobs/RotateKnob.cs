namespace Lumarra;

/// <summary>A knob whose parent's left axis points at the player.</summary>
public sealed class RotateKnob : Knob
{
    /// <summary>At 0 the value grows counter-clockwise, in steps. At anything else it grows clockwise, smoothly.</summary>
    public int direction;

    public Signal OnDragEvent = new();

    public override Quaternion Rest => Quaternion.Euler(0, -90, 0);

    protected override bool IsInverted => direction == 0;

    protected override bool Snaps => IsInverted;

    protected override float AxisSign => IsSeenFromBehind ? 1 : -1;

    protected override void OnTurned() => OnDragEvent.Raise();
}
