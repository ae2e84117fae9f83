namespace Lumarra.Engine;

/// <summary>Hears of a press and release on its entity.</summary>
public interface IClickable
{
    void OnClick(PointerEvent pointer);
}
