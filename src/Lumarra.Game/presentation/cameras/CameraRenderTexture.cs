/*
 * Redirects a camera into a render target of the screen's size and paints that target as an
 * overlay. Enabling registers the painter, late updates keep the target's size right, and
 * disabling undoes both.
 */
namespace Lumarra;

/// <summary>Has its camera draw off screen, and shows the finished picture through a material, below the interface.</summary>
public sealed class CameraRenderTexture : Component, IOverlayPainter
{
    public Material? Mat;

    private Camera camera = null!;

    int IOverlayPainter.Order => int.MinValue;

    void IOverlayPainter.Paint(Overlay overlay)
    {
        if (camera.IsLive)
        {
            overlay.DrawQuads([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], camera.Target, material: Mat);
        }
    }

    protected override void OnEnable()
    {
        camera = Require<Camera>();
        Overlay.Add(this);
    }

    protected override void OnLateUpdate()
    {
        // A missing target has no size and so differs too, which makes this create the first one
        // as well as replace it after a resize.
        if (camera.Target?.Size != Screen.Size)
        {
            camera.Target = new RenderTarget(Screen.Width, Screen.Height);
        }
    }

    protected override void OnDisable()
    {
        Overlay.Remove(this);
        camera.Live?.Target = null;
    }

    private Vertex Corner(float x, float y)
    {
        // The same fraction serves as screen place and picture coordinate: a viewport from 0.1 to
        // 0.9 on a screen 1000 wide is drawn from 100 to 900.
        var uv = camera.Viewport.Min + new Vector2(x, y) * camera.Viewport.Size;
        return new Vertex(uv * Screen.Size, uv, Color.White);
    }
}
