namespace Lumarra.Engine;

/// <summary>Hears of the button going down on its entity, and of its release wherever that happens.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
