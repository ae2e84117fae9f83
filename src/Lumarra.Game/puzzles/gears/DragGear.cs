namespace Lumarra;

/// <summary>Lets its object be dragged freely over the horizontal plane.</summary>
public sealed class DragGear : Component
{
    private bool dragging;
    private Vector3 lastDragPos;

    protected override void OnUpdate()
    {
        if (!PuzzlePointer.Held || PuzzlePointer.OnPlane(Transform.Position, Vector3.Up) is not { } point)
        {
            dragging = false;
            return;
        }

        if (dragging)
        {
            Transform.Position += (point - lastDragPos).Flat;
        }

        dragging = dragging || PuzzlePointer.IsOn(Require<Collider>());
        lastDragPos = point;
    }
}
