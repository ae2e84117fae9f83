namespace Lumarra.Engine;

/// <summary>Hides whatever its children draw outside its rectangle.</summary>
public sealed class UiMask : UiComponent
{
    /// <summary>The radius of the corners. Half the side of a square makes a disc.</summary>
    public float Radius { get; set => Change(ref field, value, CanvasWork.Paint); }
}
