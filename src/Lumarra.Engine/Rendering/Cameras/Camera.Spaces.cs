namespace Lumarra.Engine;

// Screen points are in pixels and viewport points run from 0 to 1, both with y up. Their z is the distance before the camera.
public sealed partial class Camera
{
    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelArea
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelArea is { Width: > 0, Height: > 0 } area ? area.Width / area.Height : 1;

    /// <summary>Ignores the transform's scale.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Matrix4x4 WorldToClip => WorldToView * (Orthographic
        ? Projection.Parallel(OrthographicSize, Aspect, Near, Far)
        : Projection.Perspective(FieldOfView, Aspect, Near, Far));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToView);
        var flat = local.Z == 0 && !Orthographic ? Vector2.Zero : local.AsVector2() / SizeAt(local.Z);
        return new Vector3(flat + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() - new Vector2(0.5f)) * SizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point)
    {
        var area = PixelArea;
        return new Vector3(area.X + (point.X * area.Width), area.Y + (point.Y * area.Height), point.Z);
    }

    public Vector3 ScreenToViewport(Vector3 point)
    {
        var area = PixelArea;
        return new Vector3((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height, point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var through = Orthographic ? Vector3.UnitZ : new Vector3((point - new Vector2(0.5f)) * SizeAt(1), 1);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), Vector3.Transform(Vector3.Normalize(through), Transform.Rotation));
    }

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(ScreenToViewport(new Vector3(point, 0)).AsVector2());

    /// <summary>Whether any of a box lies in its view, hidden behind something or not.</summary>
    public bool Sees(Bounds box) => new Frustum(WorldToClip).Touches(box);

    /// <summary>The width and height that it sees at a distance.</summary>
    public Vector2 SizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
