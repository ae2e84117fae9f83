namespace Lumarra;

/// <summary>The surface across which a drag steers the hologram that it belongs to.</summary>
public sealed class ImagePuzzleSwapControlUI : Component, IDraggable
{
    public ImagePuzzle? imagePuzzle;

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDragMove(PointerEvent pointer) => imagePuzzle.Live?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnStart()
    {
        if (!imagePuzzle.Exists)
        {
            imagePuzzle = GetInParents<ImagePuzzle>();
        }
    }
}
