namespace Lumarra.Engine;

/// <summary>A component that lives on a rectangle of a canvas and tells the canvas when it changes.</summary>
public abstract class UiComponent : Component
{
    private UiRect? rect;

    public UiRect UiRect => rect.Exists ? rect : rect = Entity.UiRect;

    protected override void OnEnable() => UiRect.Invalidate(CanvasWork.Tree);

    protected override void OnDisable() => Invalidate(CanvasWork.Tree);

    private protected void Invalidate(CanvasWork work) => rect.Live?.Invalidate(work);

    private protected bool Change<T>(ref T setting, T value, CanvasWork work)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        Invalidate(work);
        return true;
    }
}
