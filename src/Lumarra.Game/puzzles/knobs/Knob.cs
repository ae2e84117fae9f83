namespace Lumarra;

/// <summary>A dial that is turned by dragging round its middle. It has a save record of its own.</summary>
public abstract class Knob : SavedComponent, IPressable, IDraggable
{
    public const string AnimTime = "AnimTime";
    public const string SolvedTrigger = "Solved";
    public const string UnlockTrigger = "Unlock";

    /// <summary>The most that the value and the completed turns may add up to; at 0 or less there is no limit.</summary>
    public float maxValue = 1;

    public int loops = 1;
    public int snapStepsPerLoop = 100;
    public StateAnimator? anim;
    public CameraRotator? cameraRotator;

    private Quaternion startRotation;
    private float currentLoops;
    private float previousValue;
    private float initAngle;
    private float initTurn;
    private bool canDrag;

    /// <summary>How far round the present turn it is, 0 to 1.</summary>
    public float knobValue { get; private set; }

    public bool locked { get; private set; }

    /// <summary>What its animator shows: for a puzzle, how near the value is to the right one.</summary>
    public float animTime
    {
        get;
        set => anim.Live?.SetFloat(AnimTime, field = value);
    }

    /// <summary>Its local rotation at no turn. It turns about its forward axis from there.</summary>
    public abstract Quaternion Rest { get; }

    /// <summary>Whether the value grows as the angle about the forward axis falls.</summary>
    protected abstract bool IsInverted { get; }

    protected abstract bool Snaps { get; }

    protected virtual bool HasEnds => true;

    /// <summary>1 if a counter-clockwise drag turns it about its forward axis, -1 if about its backward one.</summary>
    protected abstract float AxisSign { get; }

    protected bool IsSeenFromBehind => cameraRotator.Exists && Maths.Wrap(cameraRotator.angleH, 360) is >= 90 and <= 270;

    public void Lock(bool shouldLock)
    {
        if (shouldLock != locked)
        {
            locked = shouldLock;
            anim.Live?.Trigger(locked ? SolvedTrigger : UnlockTrigger);
        }
    }

    public void OnReset()
    {
        (animTime, knobValue, currentLoops, previousValue) = (0, 0, 0, 0);
        Transform.LocalRotation = startRotation;
    }

    public virtual void OnPress(PointerEvent pointer) => canDrag = true;

    public virtual void OnRelease(PointerEvent pointer) => canDrag = false;

    public virtual void OnDragStart(PointerEvent pointer) => SetInitPointerData(pointer);

    public virtual void OnDragEnd(PointerEvent pointer)
    {
    }

    public void OnDragMove(PointerEvent pointer)
    {
        if (!canDrag || locked)
        {
            SetInitPointerData(pointer);
            return;
        }

        float share = Maths.Wrap(initTurn + AxisSign * (AngleOf(pointer) - initAngle), 360) / 360;
        float value = IsInverted ? 1 - share : share;
        if (Snaps)
        {
            SnapToPosition(ref value);
        }

        if (HasEnds && EndMetAt(value) is { } end)
        {
            Show(end);
            SetInitPointerData(pointer);
            return;
        }

        Show(previousValue = value);
        OnTurned();
    }

    /// <summary>To the nearest of <see cref="snapStepsPerLoop"/> steps a turn, halves to the even one.</summary>
    public void SnapToPosition(ref float value)
    {
        float step = 1f / snapStepsPerLoop;
        value = MathF.Round(value / step) * step;
    }

    protected abstract void OnTurned();

    protected override void OnCreate()
    {
        if (saveKey.Length == 0 && Transform.Parent is { Parent: { } board } panel)
        {
            saveKey = Name + panel.Name + board.Name + board.Entity.Get<GenericPuzzle>()?.saveKey;
        }

        base.OnCreate();
        anim = anim.Live ?? Get<StateAnimator>();
        startRotation = Transform.LocalRotation;
    }

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(knobValue);
        writer.Write(Transform.LocalRotation);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var (value, rotation) = (reader.ReadSingle(), reader.ReadQuaternion());
        SaveRecord.AtEnd(reader);
        previousValue = knobValue = value;
        Transform.LocalRotation = rotation;
    }

    /// <summary>Counts the turns, and gives the value at which the knob stops if it has been turned too far.</summary>
    private float? EndMetAt(float value)
    {
        if (MathF.Abs(value - previousValue) > 0.5f)
        {
            float turns = currentLoops + (value < 0.5f ? 1 : -1);
            if (turns < 0 || turns >= loops)
            {
                return turns < 0 ? 0 : 1;
            }

            currentLoops = turns;
        }

        return maxValue > 0 && value + currentLoops > maxValue ? maxValue : null;
    }

    private void Show(float value)
    {
        knobValue = value;
        Transform.LocalRotation = Rest * Quaternion.AngleAxis((IsInverted ? 1 - value : value) * 360, Vector3.Forward);
    }

    private void SetInitPointerData(PointerEvent pointer)
    {
        Vector3 right = Rest.Inverted * (Transform.LocalRotation * Vector3.Right);
        (initTurn, initAngle) = (MathF.Atan2(right.Y, right.X) * Maths.RadToDeg, AngleOf(pointer));
    }

    private float AngleOf(PointerEvent pointer)
    {
        Vector2 way = pointer.Position - (Camera.Main.Live?.WorldToScreen(Transform.Position).XY ?? default);
        return MathF.Atan2(way.Y, way.X) * Maths.RadToDeg;
    }
}
