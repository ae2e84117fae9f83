namespace Lumarra.Engine;

/// <summary>Hears of the pointer moving with the button held after a press on its entity.</summary>
public interface IDraggable
{
    void OnDragStart(PointerEvent pointer);

    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
