/*
 * Checks the parts that move, frame or serve a camera: zoom and pan, rotator, arc ball, safe area,
 * and the counted requests for depth pictures. Each test builds its camera in a bare engine, feeds
 * it pointer input or changed settings, and lets frames pass before it reads the result. The waits
 * matter, since the controls approach their targets over several frames.
 */
namespace Lumarra.Tests;

public sealed class CameraControlTests
{
    [Fact]
    public void ZoomKeepsThePointUnderThePointerAndDraggingStopsAtTheBorder() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = 40 });
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = new CameraZoomPan { camera = camera, Plane = new(Vector3.Back, 0), Size = new(8, 5), PanPos = new(0, 0, -10) };
        view.Init();
        // The view is updated only through this component, so without it no scroll or drag would
        // reach the camera.
        camera.Entity.Add(new Driver { View = view });

        var pointer = new Vector2(900, 500);
        var aimedAt = view.screenToWorld(pointer);
        game.PointAt(pointer).Scroll(3).Seconds(4);
        // Three notches take 5 degrees each from 40.
        Assert.Equal(25, camera.FieldOfView, 0.01f);
        Assert.True(Vector3.Distance(aimedAt, view.screenToWorld(pointer)) < 0.01f);

        game.DragThrough([new(1270, 360), new(10, 360)]).Seconds(4);
        // Dragging left moves the view right until the screen's right edge meets the border, 8
        // from the centre.
        Assert.Equal(8, view.screenToWorld(Screen.Size).X, 0.01f);

        game.Scroll(-20).Seconds(4);
        // Twenty notches out would give 125, but zoom stops at 65. The camera is then back at the
        // middle, whatever the earlier drag did.
        Assert.Equal(65, view.ZoomValue);
        Assert.True(camera.Transform.Position.XY.Length() < 0.01f);
    });

    [Fact]
    public void TheRotatorTurnsOnlyWhenAllowedAndWithinItsLimits() => Sandbox.Engine(game =>
    {
        var rotator = new Entity("Pivot").Add<CameraRotator>();
        game.DragThrough([new(0, 300), new(1200, 300)]);
        Assert.Equal(-73.75f, rotator.angleH);

        rotator.shouldRotate = true;
        game.DragThrough([new(0, 300), new(1200, 300)], framesEach: 40);
        // The same drag that did nothing before now turns the pivot, but no further than 50
        // degrees. The extra frames let the turn settle.
        Assert.Equal(50, rotator.Transform.Euler.Y, 0.01f);
    });

    [Fact]
    public void TheArcBallOrbitsAndZoomsAboutTheOrigin() => Sandbox.Engine(game =>
    {
        var ball = new Entity("Camera").Add<ArcBall>().Transform;
        game.DragThrough([new(600, 300), new(700, 340)]).Scroll(1).Seconds(3);
        // One notch divides the starting distance of 8 by 1.1, giving about 7.27.
        Assert.Equal(8 / 1.1f, ball.Position.Length(), 0.01f);
        Assert.True(ball.Position.Z < -1 && Vector3.Dot(ball.Forward, -ball.Position.Normalized) > 0.999f);
    });

    [Fact]
    public void TheSafeAreaKeepsTheCamerasPictureOutOfACutOut() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add(new Camera { Viewport = new Rect(0, 0, 0.5f, 0.5f) });
        var safe = camera.Entity.Add<CameraSafeArea>();
        // Adding the component replaces the half-size viewport at once, before a frame has run.
        Assert.Equal(Rect.Unit, camera.Viewport);

        // As a phone held sideways with its notch on the left.
        safe.ApplySafeArea(new Rect(Screen.Width / 10f, 0, Screen.Width * 0.9f, Screen.Height));
        Assert.Equal(0.1f, camera.Viewport.X, 0.001f);
        Assert.Equal(0.9f, camera.Viewport.Width, 0.001f);
        game.Frames(1);
        // The next frame applies the real screen's area again, so the handmade notch lasts only
        // until then.
        Assert.Equal(Rect.Unit, camera.Viewport);
    });

    [Fact]
    public void ADepthPictureStaysUntilItsLastUserLetsGo() => Sandbox.Engine(_ =>
    {
        var camera = new Entity("Camera").Add<Camera>();
        camera.AddDepthTextureMode(DepthPictures.Depth);
        // Depth now has two users and Motion one, so the first removal must leave Depth on.
        camera.AddDepthTextureMode(DepthPictures.Depth | DepthPictures.Motion);
        camera.RemoveDepthTextureMode(DepthPictures.Depth);
        Assert.True(camera.HasDepthFlag(DepthPictures.Depth));
        camera.RemoveDepthTextureMode(DepthPictures.Depth);
        Assert.Equal(DepthPictures.Motion, camera.DepthPictures);
    });

    private sealed class Driver : Component
    {
        public CameraZoomPan View = null!;

        protected override void OnUpdate() => View.Update();
    }

    [Fact]
    public void SoftParticlesAskTheCameraInUseForItsDepthWhileTheyLiveFromMediumQualityOn() => Sandbox.Engine(game =>
    {
        Graphics.Quality = GraphicsQuality.Low;
        var player = new Entity("Player") { Tag = Camera.MainTag }.Add<Camera>();
        var spray = new Entity("Spray").Add(new ParticleEmitter { Rate = 60, Lifetime = 0.3f });
        spray.Entity.Add<SoftParticles>();
        game.Frames(2);
        Assert.Equal(DepthPictures.None, player.DepthPictures);

        Graphics.Quality = GraphicsQuality.Medium;
        game.Frames(1);
        Assert.Equal(DepthPictures.Depth, player.DepthPictures);

        player.Enabled = false;
        var cutScene = new Entity("Cut scene") { Tag = Camera.MainTag }.Add<Camera>();
        game.Frames(1);
        Assert.Equal((DepthPictures.None, DepthPictures.Depth), (player.DepthPictures, cutScene.DepthPictures));

        spray.IsEmitting = false;
        // Half a second outlasts the 0.3 second lifetime, so the last particle is gone and the
        // request with it.
        game.Seconds(0.5f);
        Assert.Equal(DepthPictures.None, cutScene.DepthPictures);
        spray.IsEmitting = true;
        game.Frames(2);
        spray.Entity.Active = false;
        // No frame runs in between: deactivating the entity has to release the depth picture
        // immediately.
        Assert.Equal(DepthPictures.None, cutScene.DepthPictures);
    });
}
