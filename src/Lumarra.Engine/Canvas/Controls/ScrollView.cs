/*
 * Scrolls by writing the content's offset, which is the only record of the position. Setting
 * Position, as a drag does, moves at once and cancels a glide, while the wheel and the end of a
 * drag set a goal that OnLateUpdate approaches frame by frame. Positions and goals are limited to
 * a range measured from the current areas, and the late update limits them again, so a change of
 * size is caught before the thumb is placed.
 */
namespace Lumarra.Engine;

/// <summary>Moves a content rectangle, tied to the top left of its masking parent, by wheel and drag.</summary>
public class ScrollView : UiComponent, IDraggable, IWheelTarget
{
    private const float WheelStep = 90;
    private const float GlideRate = 16;
    private const float FlingSeconds = 0.12f;
    private const float PullDistance = 70;

    private Vector2? glideTo;
    private Vector2 grip, velocity;
    private bool draggingThumb;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Shows, within its parent, which part is in view, and can be dragged.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Raised when a drag ends well past the top or the bottom.</summary>
    public Signal<ListSide> Pulled { get; } = new();

    public UiRect Viewport => Content.Parent!;

    /// <summary>How far the view has moved right and down from the content's top left.</summary>
    public Vector2 Position
    {
        get => Content.Offset * new Vector2(-1, 1);
        set
        {
            glideTo = null;
            Move(value);
        }
    }

    /// <summary>The greatest position.</summary>
    public Vector2 Range =>
        Vector2.Max(Content.Area.Size - Viewport.Area.Size, Vector2.Zero) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The position in fractions of the range: (0, 0) at the top left.</summary>
    public Vector2 Share
    {
        // The floor avoids dividing by zero when the content fits; the share is then 0.
        get => Position / Vector2.Max(Range, new Vector2(1e-3f));
        set => Position = Range * value;
    }

    public bool IsGliding => glideTo is not null;

    private int Axis => Vertical ? 1 : 0;

    public void GlideTo(Vector2 position) => glideTo = Limited(position);

    /// <summary>Moves as little as will show a rectangle of the content.</summary>
    public void Reveal(UiRect item)
    {
        var low = Viewport.Transform.PointToLocal(item.WorldPoint(Vector2.Zero)).XY;
        var high = Viewport.Transform.PointToLocal(item.WorldPoint(Vector2.One)).XY;
        // An item reaching 30 units below the viewport gives a Y of -30, which the flipped sign
        // turns into 30 further down.
        var beyond = Vector2.Max(high - Viewport.Area.Max, Vector2.Zero) + Vector2.Min(low - Viewport.Area.Min, Vector2.Zero);
        Position += beyond * new Vector2(1, -1);
    }

    public void OnWheel(PointerEvent pointer)
    {
        // Counting from the goal of a running glide lets quick turns add up: two steps down from 0
        // aim at 180.
        var goal = glideTo ?? Position;
        goal[Axis] -= pointer.Wheel * WheelStep;
        GlideTo(goal);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        // A press anywhere in the thumb's parent counts as dragging the thumb, not just one on the
        // thumb.
        draggingThumb = Thumb.Live?.Parent?.Contains(pointer.PressPosition) ?? false;
        grip = Position;
    }

    public void OnDragMove(PointerEvent pointer)
    {
        var before = Position;
        Position = DraggedTo(pointer);
        // Measured from the limited position, so pushing against an end builds up no speed.
        velocity = draggingThumb ? Vector2.Zero : (Position - before) / MathF.Max(Time.UnscaledDelta, 0.001f);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Position is limited and DraggedTo is not, so the difference is the overshoot: a drag to
        // -100 stops at 0 and leaves -100, a pull at the top.
        float past = (DraggedTo(pointer) - Position).Y;
        GlideTo(Position + velocity * FlingSeconds);
        if (Vertical && !draggingThumb && MathF.Abs(past) > PullDistance)
        {
            Pulled.Raise(past < 0 ? ListSide.Top : ListSide.Bottom);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!Content.Exists)
        {
            return;
        }

        // Speed fades each frame, so a pause before letting go weakens the fling.
        velocity *= 0.7f;
        var position = Position;
        if (glideTo is { } goal)
        {
            goal = Limited(goal);
            // The exponential makes the glide independent of frame rate; at 60 frames a second
            // about 77% of the distance is left after each.
            position = Vector2.Lerp(goal, position, MathF.Exp(-GlideRate * Time.UnscaledDelta));
            if (Vector2.Distance(position, goal) < 0.5f)
            {
                (position, glideTo) = (goal, null);
            }
        }

        Move(position);
        if (Thumb.Exists)
        {
            PlaceThumb(Thumb);
        }
    }

    private Vector2 DraggedTo(PointerEvent pointer)
    {
        var moved = (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.PressPosition)) * new Vector2(-1, 1);
        // Works from the whole movement since the press, so limited steps add no drift. The thumb
        // runs the other way and is scaled up: with content of 1000 in a viewport of 200, 10 units
        // of thumb move the view 50.
        return grip + (draggingThumb ? -moved * Content.Area.Size / Viewport.Area.Size : moved);
    }

    private Vector2 Limited(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Range);

    private void Move(Vector2 position)
    {
        position = Limited(position);
        if (Vector2.DistanceSquared(position, Position) > 1e-6f)
        {
            Content.Offset = position * new Vector2(-1, 1);
        }
    }

    private void PlaceThumb(UiRect thumb)
    {
        bool needed = Range[Axis] > 0.5f;
        thumb.Fade = needed ? 1 : 0;
        if (!needed)
        {
            return;
        }

        float length = MathF.Max(0.08f, Viewport.Area.Size[Axis] / Content.Area.Size[Axis]);
        // Anchors count from the bottom, hence the reversed vertical share. With a length of 0.2,
        // a view halfway down starts at 0.4 and ends at 0.6.
        float start = (Vertical ? 1 - Share.Y : Share.X) * (1 - length);
        thumb.AnchorMin = Vertical ? new Vector2(0, start) : new Vector2(start, 0);
        thumb.AnchorMax = Vertical ? new Vector2(1, start + length) : new Vector2(start + length, 1);
    }
}
