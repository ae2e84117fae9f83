/*
 * Checks that a camera's conversions between world, screen, ray and clip space agree with each
 * other, and that a gather lists the enabled cameras' views in the right order. The first test
 * sends one point through each conversion, in perspective and in orthographic projection.
 */
namespace Lumarra.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheClipMatrixAgree(bool orthographic) => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add(new Camera { Orthographic = orthographic, Viewport = new Rect(0.5f, 0, 0.5f, 0.5f) });
        camera.Transform.SetPose(new Vector3(3, 2, 1), Quaternion.Euler(20, 70, 5));
        var point = camera.Transform.PointToWorld(new Vector3(1, 2, 10));

        var onScreen = camera.WorldToScreen(point);
        // The viewport is the right half of the width and the lower half of the height, so its
        // middle is at 0.75 and 0.25 of the screen.
        Assert.True(onScreen is { X: > 960, Y: > 180 }, "right and up of the camera is right and up of its viewport's middle");
        // Z is the depth along the camera's forward axis, not the distance, which would be about
        // 10.25.
        Assert.Equal(10, onScreen.Z, 1e-3f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 1e-3f);

        var ray = camera.ScreenToRay(onScreen.AsVector2());
        // The cross product vanishes only if the point lies on the ray's line.
        Assert.Equal(0, Vector3.Cross(ray.Direction, point - ray.Origin).Length(), 1e-3f);

        // Dividing by W gives -1 to 1, which halving and adding 0.5 turns into the 0 to 1 of the
        // viewport.
        var clip = Vector4.Transform(point, camera.WorldToClip);
        var fromClip = (clip.AsVector2() / clip.W / 2) + new Vector2(0.5f);
        Assert.Equal(0, Vector2.Distance(fromClip, camera.WorldToViewport(point).AsVector2()), 1e-4f);
    });

    [Fact]
    public void ViewsComeTargetsFirstAndThenByOrder() => Sandbox.Engine(game =>
    {
        var top = new Entity("Top").Add(new Camera { Order = 1 });
        var main = new Entity("Main") { Tag = Camera.MainTag }.Add<Camera>();
        var preview = new Entity("Preview").Add(new Camera { Order = 5, Target = new RenderTarget(8, 8) });
        new Entity("Off").Add(new Camera { Enabled = false });

        var list = Graphics.Gather();
        // The preview comes first for its target, in spite of its order of 5.
        Assert.Equal([preview, main, top], Enumerable.Range(0, list.ViewCount).Select(i => list[i].Camera));
        Assert.Same(main, Camera.Main);
    });
}
