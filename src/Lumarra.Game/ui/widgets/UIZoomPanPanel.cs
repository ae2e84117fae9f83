namespace Lumarra;

/// <summary>Lets the wheel enlarge a rectangle and the pointer drag it, by at most half of its extra size each way.</summary>
public sealed class UIZoomPanPanel : Component, IDraggable, IWheelTarget
{
    public float maxZoom = 0.8f;
    public float scrollSensitivity = 0.1f;

    private Vector3 origScale;
    private Vector2 origPos;
    private Vector2 panPos;

    public float zoom { get; private set; }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDragMove(PointerEvent pointer) => Apply(zoom, panPos + pointer.Delta / Canvas.ScreenScale);

    public void OnDragEnd(PointerEvent pointer) { }

    // What lies under the pointer stays under it.
    public void OnWheel(PointerEvent pointer)
    {
        float next = Maths.Clamp(zoom + pointer.Wheel * scrollSensitivity, 0, maxZoom);
        var zoomOffset = Entity.UiRect.ScreenToLocal(pointer.Position) * origScale.XY;
        Apply(next, panPos - zoomOffset * (next - zoom));
    }

    protected override void OnCreate() => (origScale, origPos) = (Transform.LocalScale, Entity.UiRect.Offset);

    protected override void OnEnable() => Apply(0, origPos);

    private void Apply(float newZoom, Vector2 position)
    {
        zoom = newZoom;
        var reach = zoom > 0 ? Entity.UiRect.Area.Size * origScale.XY * zoom / 2 : Vector2.Zero;
        Entity.UiRect.Offset = panPos = Vector2.Clamp(position, origPos - reach, origPos + reach);
        Transform.LocalScale = new Vector3(origScale.XY * (1 + zoom), 1);
    }
}
