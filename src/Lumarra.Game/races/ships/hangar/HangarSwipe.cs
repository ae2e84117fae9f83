/*
 * Turns a drag or an arrow key into a single slide of the hangar. The first move past the
 * threshold slides and sets swiped, which holds off the rest of that drag until its end clears it.
 */
namespace ZV.Race;

/// <summary>Changes the hangar's ship with the arrow keys, or once for each sideways drag.</summary>
public sealed class HangarSwipe : Component, IDraggable
{
    public Hangar hangar = null!;
    public int SwipeThresholdRatio = 16;

    private bool swiped;

    /// <summary>
    /// With a ratio of 16, a screen 1920 wide needs more than 120. A ratio of 0 avoids the division
    /// and lets the slightest sideways move count.
    /// </summary>
    private int dragTreshhold => SwipeThresholdRatio == 0 ? 0 : Screen.Width / SwipeThresholdRatio;

    public void OnDragStart(PointerEvent pointer) => OnDragMove(pointer);

    public void OnDragMove(PointerEvent pointer)
    {
        // Positive when the pointer has gone left, which brings the next ship: pressed at 900 and
        // now at 700 gives 200.
        float distance = pointer.PressPosition.X - pointer.Position.X;
        if (swiped || MathF.Abs(distance) <= dragTreshhold)
        {
            return;
        }

        swiped = true;
        if (distance < 0)
        {
            hangar.SlideLeft();
        }
        else
        {
            hangar.SlideRight();
        }
    }

    public void OnDragEnd(PointerEvent pointer) => swiped = false;

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Left))
        {
            hangar.SlideLeft();
        }
        else if (Input.Pressed(Key.Right))
        {
            hangar.SlideRight();
        }
    }
}
