namespace Lumarra.Engine;

/// <summary>Hears of a drag that ends over its entity.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}
