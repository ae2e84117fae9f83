namespace ZV.Race;

/// <summary>Scrolls a row of panels, its children, towards the one under the pointer.</summary>
public sealed class ScrollToHovered : Component
{
    private const float GlideRate = 15;

    public ScrollView scr = null!;

    /// <summary>The local x of the panel that was hovered last.</summary>
    public float? hoverPos { get; set; }

    protected override void OnStart()
    {
        if (GameManager.IsMobile)
        {
            DestroyComponent();
        }
    }

    protected override void OnUpdate()
    {
        if (hoverPos is { } hovered && Transform.Children is [var first, .., var last])
        {
            float interPos = Maths.Unblend(first.LocalPosition.X, last.LocalPosition.X, hovered);
            scr.Share = new Vector2(Maths.SmoothStep(scr.Share.X, interPos, Time.Delta * GlideRate), 0);
        }
    }
}
