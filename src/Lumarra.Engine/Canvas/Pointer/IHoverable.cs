namespace Lumarra.Engine;

/// <summary>Hears of the pointer coming over, and leaving, its entity or any below it.</summary>
public interface IHoverable
{
    void OnHoverStart(PointerEvent pointer);

    void OnHoverEnd(PointerEvent pointer);
}
