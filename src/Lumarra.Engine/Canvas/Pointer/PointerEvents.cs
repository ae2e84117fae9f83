namespace Lumarra.Engine;

/// <summary>
/// Turns the pointer into events, before the frame's updates. Each goes to the frontmost entity under the pointer, or to its
/// nearest ancestor with a component that implements the event's interface.
/// </summary>
public static class PointerEvents
{
    /// <summary>Pixels that a held pointer must move before it drags.</summary>
    private const float DragThreshold = 6;

    private static readonly PointerEvent pointer = new();
    private static readonly List<PointerHit> Hits = [];
    private static List<Entity> hovered = [], wasHovered = [];
    private static Entity? pressed, clickable, draggable;

    /// <summary>The frontmost thing under the pointer in this frame.</summary>
    public static PointerHit? Hit => pointer.Hit;

    public static bool IsOverUi => pointer.Hit is { IsUi: true };

    /// <summary>The button is held, and went down on the UI: the drag is the UI's wherever it leads.</summary>
    public static bool IsPressOnUi { get; private set; }

    /// <summary>Fills the list with everything under a window pixel, frontmost first.</summary>
    public static void HitAll(Vector2 pixel, List<PointerHit> results)
    {
        results.Clear();
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            Canvas.All[i].Hit(pixel, results);
        }

        PointerCaster.HitAll(pixel, results);

        // An insertion sort, because hits at one distance must keep their order.
        for (int i = 1; i < results.Count; i++)
        {
            for (int j = i; j > 0 && results[j].Distance < results[j - 1].Distance; j--)
            {
                (results[j], results[j - 1]) = (results[j - 1], results[j]);
            }
        }
    }

    public static PointerHit? HitAt(Vector2 pixel)
    {
        HitAll(pixel, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    internal static void Update()
    {
        pointer.Delta = Input.Pointer - pointer.Position;
        pointer.Position = Input.Pointer;
        pointer.Wheel = Input.Wheel;
        pointer.Hit = HitAt(pointer.Position);
        var target = pointer.Hit?.Entity;

        Hover(target);
        if (Input.Pressed(PointerButton.Primary))
        {
            Press(target);
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            Drag();
        }

        if (!Input.Held(PointerButton.Primary))
        {
            Release(target);
        }

        if (pointer.Wheel != 0)
        {
            Handlers.Send<IWheelTarget>(Handlers.Nearest<IWheelTarget>(target), pointer, static (handler, e) => handler.OnWheel(e));
        }
    }

    private static void Hover(Entity? target)
    {
        (hovered, wasHovered) = (wasHovered, hovered);
        hovered.Clear();
        for (var at = Handlers.Nearest<IHoverable>(target); at is not null; at = Handlers.Nearest<IHoverable>(at.Transform.Parent?.Entity))
        {
            hovered.Add(at);
        }

        foreach (var entity in wasHovered)
        {
            if (!hovered.Contains(entity))
            {
                Handlers.Send<IHoverable>(entity, pointer, static (handler, e) => handler.OnHoverEnd(e));
            }
        }

        foreach (var entity in hovered)
        {
            if (!wasHovered.Contains(entity))
            {
                Handlers.Send<IHoverable>(entity, pointer, static (handler, e) => handler.OnHoverStart(e));
            }
        }
    }

    private static void Press(Entity? target)
    {
        pointer.PressPosition = pointer.Position;
        IsPressOnUi = IsOverUi;
        pressed = Handlers.Nearest<IPressable>(target);
        clickable = Handlers.Nearest<IClickable>(target);
        draggable = Handlers.Nearest<IDraggable>(target);
        if (TextField.Focused is { } field && field.Entity != pressed)
        {
            field.Blur();
        }

        Handlers.Send<IPressable>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    private static void Drag()
    {
        if (!draggable.Exists)
        {
            return;
        }

        if (!pointer.Dragged.Exists)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            // A button in a list gives the press up once the list starts to move.
            clickable = null;
            if (pressed != draggable)
            {
                EndPress();
            }

            pointer.Dragged = draggable;
            Handlers.Send<IDraggable>(draggable, pointer, static (handler, e) => handler.OnDragStart(e));
        }

        Handlers.Send<IDraggable>(draggable, pointer, static (handler, e) => handler.OnDragMove(e));
    }

    private static void Release(Entity? target)
    {
        EndPress();
        if (clickable.Exists && clickable == Handlers.Nearest<IClickable>(target))
        {
            Handlers.Send<IClickable>(clickable, pointer, static (handler, e) => handler.OnClick(e));
        }

        if (pointer.Dragged.Exists)
        {
            Handlers.Send<IDropTarget>(Handlers.Nearest<IDropTarget>(target), pointer, static (handler, e) => handler.OnDrop(e));
            Handlers.Send<IDraggable>(pointer.Dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
        }

        clickable = draggable = pointer.Dragged = null;
        IsPressOnUi = false;
    }

    private static void EndPress()
    {
        Handlers.Send<IPressable>(pressed, pointer, static (handler, e) => handler.OnRelease(e));
        pressed = null;
    }
}
