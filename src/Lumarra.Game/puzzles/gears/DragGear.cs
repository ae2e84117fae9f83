namespace Lumarra;

/// <summary>Lets its object be dragged freely over the horizontal plane.</summary>
/// <remarks>
/// Only a press that lands on it takes it: a pointer held elsewhere turns the camera, and passing over a gear must not snatch it.
/// </remarks>
public sealed class DragGear : Component
{
    private static DragGear? held;

    /// <summary>How far from its parent's middle, along the parent's x and y, it may be taken. Zero: anywhere.</summary>
    public Vector2 reach;

    private bool dragging;
    private Vector3 lastDragPos;

    /// <summary>Whether a gear has the pointer, whose drag is then not the camera's.</summary>
    public static bool IsHolding => held.Exists;

    protected override void OnUpdate()
    {
        if (!PuzzlePointer.Held || PuzzlePointer.OnPlane(Transform.Position, Vector3.Up) is not { } point)
        {
            Let();
            return;
        }

        if (dragging)
        {
            Transform.Position += (point - lastDragPos).Flat;
            KeepInReach();
        }
        else if (PuzzlePointer.Pressed && !IsHolding && PuzzlePointer.IsOn(Require<Collider>()))
        {
            (dragging, held) = (true, this);
        }

        lastDragPos = point;
    }

    protected override void OnDisable() => Let();

    private void Let()
    {
        if (dragging)
        {
            (dragging, held) = (false, null);
        }
    }

    private void KeepInReach()
    {
        if (reach != Vector2.Zero)
        {
            var local = Transform.LocalPosition;
            Transform.LocalPosition = local with { X = Math.Clamp(local.X, -reach.X, reach.X), Y = Math.Clamp(local.Y, -reach.Y, reach.Y) };
        }
    }
}
