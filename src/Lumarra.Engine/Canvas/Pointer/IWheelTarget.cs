namespace Lumarra.Engine;

/// <summary>Hears of the wheel turning over its entity.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}
