namespace Lumarra;

/// <summary>Lets a palette button be dragged into the program.</summary>
public sealed class PaletteDrag : Component, IDraggable
{
    public Signal started = new();
    public Signal released = new();

    public void OnDragStart(PointerEvent pointer) => started.Raise();

    public void OnDragMove(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) => released.Raise();
}
