namespace Lumarra;

/// <summary>A surface of the interface whose drags steer a puzzle.</summary>
public sealed class PuzzleDragControl : Component, IDraggable
{
    public SteeredPuzzle puzzle = null!;

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDragMove(PointerEvent pointer) => puzzle.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
    }
}
