namespace Lumarra.Engine;

/// <summary>Fades everything on and below its entity, or keeps it from the pointer.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>A wholly faded group also lets the pointer through.</summary>
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1), CanvasWork.Paint); } = 1;

    /// <summary>Whether the controls below respond.</summary>
    public bool Interactive { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
