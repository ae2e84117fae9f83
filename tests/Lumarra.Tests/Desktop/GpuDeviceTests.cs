/*
 * Draws small scenes on a real graphics device and checks single pixels of the captured screen.
 * Each test passes its body to WithDevice, which opens a hidden window and an empty game with a
 * screen of 160 by 90 and sets the quality level. Captures are indexed by x and then y, with y
 * counted upwards, so [40, 68] lies in the upper left quarter and [120, 10] in the lower right.
 * Several tests capture more than once, because what they check is how one frame follows from the
 * last.
 */
using Lumarra.Desktop;

namespace Lumarra.Tests;

/// <summary>These need a display; test.sh gives them Xvfb.</summary>
public class GpuDeviceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void CamerasKeepToTheirViewportsAndFadeAlone(int level) => WithDevice(level, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Blue });
        var red = new Material { Shading = Shading.Unlit, Color = Color.Red };
        camera.Entity.Model("Facing", Mesh.Quad, new Vector3(-1, 0.5f, 2), red);
        // Turned by 180 degrees, the quad shows its back, which is not drawn, so the blue
        // background is expected in its place.
        camera.Entity.Model("Turned away", Mesh.Quad, new Vector3(1, 0.5f, 2), red).Transform.Euler = new Vector3(0, 180, 0);
        // The viewport is the lower right quarter. The green fade must fill that quarter and leave
        // the first camera's picture alone.
        new Entity("Corner").Add(new Camera { Order = 1, Viewport = new Rect(0.5f, 0, 0.5f, 0.5f), Fade = Color.Green });

        var screen = Graphics.CaptureScreen();
        Pixel[] expected = [Color.Red, Color.Blue, Color.Blue, Color.Green];
        Assert.Equal(expected, new[] { screen[40, 68], screen[120, 68], screen[40, 10], screen[120, 10] });
    });

    [Fact]
    public void WhatNoCameraPaintsIsBlackAndNotTheFrameBefore() => WithDevice(0, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Blue });
        // This first frame paints the right half blue, so that a pixel left over from it would be
        // noticed below.
        Assert.Equal((Pixel)Color.Blue, Graphics.CaptureScreen()[120, 45]);

        // Only the left half is painted now, so x = 120 falls outside the viewport.
        camera.Viewport = new Rect(0, 0, 0.5f, 1);
        var screen = Graphics.CaptureScreen();
        Assert.Equal([Color.Blue, Color.Black], new[] { screen[40, 45], screen[120, 45] });

        (camera.Viewport, camera.Backdrop) = (new Rect(0, 0, 1, 1), Backdrop.None);
        // The viewport covers the whole screen again, but with no backdrop and no model nothing
        // paints this pixel.
        Assert.Equal((Pixel)Color.Black, Graphics.CaptureScreen()[120, 45]);
    });

    [Fact]
    public void ATextureThatChangesBetweenFramesShowsItsNewPixels() => WithDevice(0, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color });
        var picture = Texture.Plain(4, 4, Color.Red);
        var material = new Material { Shading = Shading.Unlit, Texture = picture };
        camera.Entity.Model("Screen", Mesh.Quad, Vector3.Forward, material);
        // Drawing once in red puts the texture into use, so the writes below are changes to a
        // texture already drawn.
        Assert.Equal((Pixel)Color.Red, Graphics.CaptureScreen()[80, 45]);

        // Both halves change: the lower rows, then the upper ones a frame later.
        Span<byte> blue = [.. Enumerable.Repeat<byte[]>([0, 0, 255, 255], 8).SelectMany(pixel => pixel)];
        picture.Write(0, 0, 4, 2, blue);
        // A frame between the two writes makes each of them a partial change of its own, rather
        // than one change of the whole texture.
        Graphics.CaptureScreen();
        picture.Write(0, 2, 4, 2, blue);
        var screen = Graphics.CaptureScreen();
        // One pixel below the middle row of 45 and one above it, to see both halves of the
        // picture.
        Assert.Equal([Color.Blue, Color.Blue], new[] { screen[80, 30], screen[80, 60] });
    });

    [Fact]
    public void ADrawnTextureLeavesItsPixelsToTheDeviceAndFetchesThemBackWhenAsked() => WithDevice(0, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color });
        // The left half is opaque and the right half has an alpha of 0.5, so both kinds of pixel
        // make the trip to the device and back.
        var picture = Texture.Paint(4, 4, uv => new Color(uv.X, uv.Y, 0.3f, uv.X < 0.5f ? 1 : 0.5f));
        var kept = Texture.Plain(4, 4, Color.Red);
        kept.KeepsPixels = true;
        // Copied before the first draw, while the pixels are still as they were painted.
        var painted = picture.Bytes.ToArray();
        camera.Entity.Model("Screen", Mesh.Quad, Vector3.Forward, new Material { Shading = Shading.Unlit, Texture = picture });
        camera.Entity.Model("Kept", Mesh.Quad, new Vector3(0.5f, 0, 1), new Material { Shading = Shading.Unlit, Texture = kept });
        Graphics.CaptureScreen();
        // Drawing hands the picture's pixels over to the device, but not those of the texture that
        // was told to keep its own.
        Assert.True(picture.IsSent);
        Assert.False(kept.IsSent);

        // The device premultiplies colour: opaque pixels come back as they were, half-transparent ones within a step.
        var fetched = picture.Bytes.ToArray();
        Assert.Equal(painted.Chunk(4).Where(pixel => pixel[3] == 255), fetched.Chunk(4).Where(pixel => pixel[3] == 255));
        Assert.All(painted.Zip(fetched), pair => Assert.InRange(pair.Second - pair.First, -1, 1));
        // Once its bytes have been asked for, the picture holds on to them: drawing it again does
        // not mark it as sent.
        Graphics.CaptureScreen();
        Assert.False(picture.IsSent);
    });

    [Fact]
    public void AFarTextureShowsTheMeanOfItsPixelsAndFollowsTheirChanges() => WithDevice(0, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color });
        // Columns one texel wide alternate between red and blue. At a distance of 10 many of them
        // fall into one screen pixel, and their mean is about 127 in both channels, the middle of
        // the range accepted below.
        var stripes = Texture.Paint(64, 64, uv => (int)(uv.X * 64) % 2 == 0 ? Color.Red : Color.Blue);
        camera.Entity.Model("Far", Mesh.Quad, Vector3.Forward * 10, new Material { Shading = Shading.Unlit, Texture = stripes });
        var far = Graphics.CaptureScreen()[80, 45];
        Assert.True(far.R is > 90 and < 170 && far.B is > 90 and < 170, $"{far}");

        // The smaller levels follow a change of only some rows too.
        Span<byte> blue = [.. Enumerable.Repeat<byte[]>([0, 0, 255, 255], 64 * 32).SelectMany(pixel => pixel)];
        // Lower 32 rows first, the upper 32 a frame later. Any red left in a smaller level would
        // tint the final pixel, which must be pure blue.
        stripes.Write(0, 0, 64, 32, blue);
        Graphics.CaptureScreen();
        stripes.Write(0, 32, 64, 32, blue);
        Assert.Equal((Pixel)Color.Blue, Graphics.CaptureScreen()[80, 45]);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryShadingDraws(int level) => WithDevice(level, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color });
        // Shadings that depend on light need one in the scene to pass the brightness check.
        camera.Entity.Add<Light>();
        var quad = camera.Entity.Model("Quad", Mesh.Quad, Vector3.Forward).Get<MeshRenderer>()!;
        quad.Overrides.Set("_Faintest", 1);
        // Reflection finds the shadings, so a new public property of this type is tested without a
        // change here. The property's name is the failure message.
        foreach (var shading in typeof(Shading).GetProperties().Where(each => each.PropertyType == typeof(Shading)))
        {
            foreach (var blending in new[] { Blending.Cutout, Blending.Additive })
            {
                quad.Material = new Material { Shading = (Shading)shading.GetValue(null)!, Blending = blending, Texture = Texture.White };
                Assert.True(Graphics.CaptureScreen()[80, 45].G > 20, shading.Name);
            }
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AReflectiveSurfaceShowsItsCubeMap(int level) => WithDevice(level, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color });
        var mirror = camera.Entity.Model("Mirror", Mesh.Quad, Vector3.Forward, new Material { Shading = Shading.Reflective }).Get<MeshRenderer>()!;
        // Black of its own, so that the colour measured comes from the cube map.
        mirror.Color = Color.Black;
        mirror.Overrides.Set("_ReflectColor", Color.White);
        // The red cube must make red exceed green by more than 20, and the green cube must not.
        // The second case shows that the new cube replaced the first.
        Assert.Equal([true, false], new[] { Color.Red, Color.Green }.Select(color =>
        {
            var cube = new CubeMap(4);
            cube.Pixels.Fill(color);
            mirror.Overrides.Set("_Cube", cube);
            var pixel = Graphics.CaptureScreen()[80, 45];
            return pixel.R > pixel.G + 20;
        }));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APictureBackdropShowsWhatWasDrawnBeforeBehindTheLiveScene(int level) => WithDevice(level, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Blue });
        var red = camera.Entity.Model("Before", Mesh.Quad, new Vector3(-1, 0.5f, 2), new Material { Shading = Shading.Unlit, Color = Color.Red });
        // The target has the size of the screen, so the picture's pixels line up with those of the
        // capture.
        camera.Target = new RenderTarget(160, 90) { SmoothEdges = false };
        // Renders the red quad on blue into the target, which then becomes the camera's picture
        // while the camera goes back to drawing on the screen.
        camera.Render();
        (camera.Picture, camera.Target, camera.Backdrop, camera.Background) = (camera.Target, null, Backdrop.Picture, Color.Black);
        // With the red quad hidden and the background now black, red and blue can reach the screen
        // only through the picture.
        red.Active = false;
        camera.Entity.Model("Live", Mesh.Quad, new Vector3(1, 0.5f, 2), new Material { Shading = Shading.Unlit, Color = Color.Green });

        var screen = Graphics.CaptureScreen();
        Pixel[] expected = [Color.Red, Color.Green, Color.Blue];
        Assert.Equal(expected, new[] { screen[40, 68], screen[120, 68], screen[80, 10] });
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void MergedSceneryHandedOnInPiecesDrawsEveryShownShapeAndNoHiddenOne(int level) => WithDevice(level, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Blue });
        var red = new Material { Shading = Shading.Unlit, Color = Color.Red };
        // Different meshes, and enough of them, so that they are merged rather than instanced.
        var balls = Enumerable.Range(0, 8).Select(i =>
        {
            var entity = new Entity($"Ball {i}") { IsStatic = true };
            entity.Transform.Position = new Vector3(-1.75f + i * 0.5f, 0, 3);
            // The argument 60 + i gives each ball a mesh of its own, which rules out instancing.
            entity.Add(new MeshRenderer { Mesh = Mesh.Build($"Ball {i}", m => m.Sphere(Color.White, Vector3.Zero, 0.2f, 60 + i)), Material = red });
            return entity;
        }).ToList();
        // Leaves ball 0, balls 2 and 3, and balls 6 and 7: three separate runs within the merged
        // mesh.
        balls[1].Active = balls[4].Active = balls[5].Active = false;

        var screen = Graphics.CaptureScreen();
        // Looks at the screen column where each ball's centre falls, in the middle row, since the
        // balls lie at the camera's height.
        var shown = balls.Select(ball => screen[(int)camera.WorldToScreen(ball.Transform.Position).X, 45] == Color.Red);
        Assert.Equal([true, false, true, true, false, false, true, true], shown);
        // Single also fails if the balls were split over several calls. At level 2 the gaps of the
        // hidden balls show as more than one range in that call; at level 0 the call is a facing
        // one instead.
        var merged = Graphics.Gather()[0].Opaque.Calls.ToArray().Single();
        Assert.True(merged.InstanceCount == 1 && (level == 0 ? merged.IsFacing : merged.RangeCount > 1));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APosedMeshPaintsWhatItsPartsPaintOneByOne(int level) => WithDevice(level, () =>
    {
        new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Blue }).Transform.Euler = new Vector3(20, 0, 0);
        new Entity("Floor").Model("Floor", Mesh.Build("Floor", m => m.Box(Color.White, default, new Vector3(8, 0.1f, 8))), new Vector3(0, -2.2f, 6));
        // Two figures with different shadings, so they cannot share one draw call.
        var figures = new[] { new PosedFigure(new Vector3(-1, -1, 6), new Material { Shading = Shading.Reflective }), new PosedFigure(new Vector3(1.2f, -1, 5), new Material()) };
        // Bending a part and turning a root keeps the figures from their rest pose, where a wrong
        // part transform could go unnoticed.
        figures[1].Parts[1].Transform.Euler = new Vector3(50, 20, -20);
        figures[1].Root.Transform.Euler = new Vector3(0, 35, 0);
        // The reference picture, taken while the parts still draw one by one.
        var byParts = Graphics.CaptureScreen();
        Array.ForEach(figures, figure => figure.Pose(posed: true));
        var posed = Graphics.CaptureScreen();
        // The floor, and each figure of its own paint.
        Assert.Equal(3, Graphics.Gather()[0].Opaque.Calls.Length);
        // Compares the full 160 by 90 pixels for exact equality, with no tolerance.
        Assert.True(Enumerable.Range(0, 90).All(y => Enumerable.Range(0, 160).All(x => byParts[x, y] == posed[x, y])));
    });

    [Fact]
    public void ADepthPictureSoftensWhereASoftSurfaceMeetsTheScene() => WithDevice(2, () =>
    {
        var camera = new Entity("Main").Add(new Camera { Backdrop = Backdrop.Color });
        camera.Entity.Model("Floor", Mesh.Quad, Vector3.Forward * 2, new Material { Shading = Shading.Unlit, Color = Color.Red });
        var mist = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, Color = Color.Blue };
        // The mist hangs 0.1 in front of the floor, well within this softness of 0.5, so it should
        // turn mostly transparent once depth is known.
        mist.Values.Set("_Softness", 0.5f);
        camera.Entity.Model("Mist", Mesh.Quad, Vector3.Forward * 1.9f, mist).Transform.LocalScale = new Vector3(2);
        // Taken before the camera has a depth picture: the mist must still cover the floor in
        // nearly full blue.
        var plain = Graphics.CaptureScreen()[80, 45];
        camera.AddDepthTextureMode(DepthPictures.Depth);
        var soft = Graphics.CaptureScreen()[80, 45];
        Assert.True(plain.B > 200 && soft.R > 120 && soft.B < 140, $"{plain} and then {soft}");
    });

    /// <summary>
    /// The window is made before the game and, as using declarations end in reverse order, outlives
    /// it. The quality is set once the game exists and before the test's body builds its scene.
    /// </summary>
    private static void WithDevice(int level, Action test) => Isolated.Run(() =>
    {
        using var window = new Window(64, 64, hidden: true);
        using var game = Journey.Empty(new JourneyOptions { ScreenSize = (160, 90) });
        Graphics.Quality = GraphicsQuality.Level(level);
        test();
    });
}
