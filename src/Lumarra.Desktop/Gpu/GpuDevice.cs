/*
 * Carries out a draw list: changed resources are uploaded, each view is drawn in order, and a
 * frame ends with its overlay. A view goes straight to its destination when it needs no effects,
 * smoothing, scaling or depth picture; otherwise it is drawn into a scratch surface that Finisher
 * puts in place. Both ways share DrawScene, which draws solid things, then the sky, then blended
 * things. The helpers work on one OpenGL context and leave state behind, so the order of the calls
 * matters.
 */
using Silk.NET.OpenGL;
using Texture = Lumarra.Engine.Texture;

namespace Lumarra.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL 3.3. A window must be open, and only its thread may call.</summary>
public sealed class GpuDevice : IGraphicsDevice
{
    private readonly GL gl = OpenGl.Load();
    private readonly Texture noise = NoiseTexture.Take();
    private readonly ShaderLibrary shaders;
    private readonly DeviceMemory memory;
    private readonly PassPainter painter;
    private readonly ShadowMaps shadows;
    private readonly Finisher finisher;
    private readonly DepthPicture depth;

    public GpuDevice()
    {
        // Each helper is handed ones made above it, so this order must hold.
        shaders = new ShaderLibrary(gl);
        memory = new DeviceMemory(gl);
        painter = new PassPainter(gl, shaders, memory);
        shadows = new ShadowMaps(gl, shaders, painter);
        finisher = new Finisher(gl, shaders, memory, painter);
        depth = new DepthPicture(gl);

        // Every shader writes premultiplied colour, so one blend function serves both covering and adding.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        // Rows are sent without padding. With the default alignment of 4, a row of 5 three-byte
        // pixels would be read as 16 bytes instead of 15.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        // The noise stays bound to its own unit. Unit 0 is made active again because the painter
        // binds a state's main texture without choosing a unit.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.NoiseUnit);
        memory.Bind(noise);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public string Renderer => gl.GetStringS(StringName.Renderer);

    public string Description => $"{Renderer}, OpenGL {gl.GetStringS(StringName.Version)}";

    public void Draw(DrawList list)
    {
        memory.UploadChanged();
        var screen = new Region(list.Output is { } output ? memory.SurfaceOf(output).Handle : 0, 0, 0, Screen.Width, Screen.Height);
        // Only a frame clears the screen here, and only where its first screen camera would leave
        // some of it unpainted.
        if (list.IsFrame && !FirstPaintsWholeScreen(list))
        {
            screen.Clear(gl, Color.Black);
        }

        for (var i = 0; i < list.ViewCount; i++)
        {
            var camera = list[i].Camera;
            DrawView(list[i], Region.Of(camera.Target is { } target ? memory.SurfaceOf(target).Handle : screen.Buffer, camera.PixelArea));
        }

        if (list.IsFrame)
        {
            // The last view may have left another buffer or a smaller viewport. The overlay's
            // units are then screen pixels, counted from the lower left corner.
            screen.Enter(gl);
            painter.SetView(new ViewUniforms(Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1e4f, 1e4f)));
            painter.Draw(list.Overlay.Pass, Features.None);
            memory.EndFrame();
        }
    }

    public void Clear(RenderTarget target, Color color) =>
        new Region(memory.SurfaceOf(target).Handle, 0, 0, target.Width, target.Height).Clear(gl, color);

    public void Read(RenderTarget target, Span<Pixel> pixels)
    {
        // Checked first, because OpenGL writes width times height pixels into the span.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, target.Width * target.Height);
        memory.SurfaceOf(target).Enter();
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        foreach (ref var pixel in pixels)
        {
            // Drawn colours are premultiplied, and this divides the alpha out again: red 64 at
            // alpha 128 becomes about 128. Alpha 0 cannot be divided by, and 255 changes nothing.
            if (pixel.A is > 0 and < 255)
            {
                pixel = (pixel.ToColor() * (255f / pixel.A)).WithAlpha(pixel.A / 255f);
            }
        }
    }

    public void Read(Texture texture, Span<byte> bytes) => memory.Read(texture, bytes);

    /// <summary>Waits until everything has been drawn, for measuring.</summary>
    public void WaitUntilIdle() => gl.Finish();

    /// <inheritdoc cref="DeviceMemory.HeldBytes"/>
    public (long Pictures, long Meshes, long Surfaces) HeldBytes() => memory.HeldBytes();

    private void DrawView(View view, Region destination)
    {
        var camera = view.Camera;
        // Must precede the shadow maps, which read the same poses as the view's passes.
        painter.SetPoses(view.Poses);
        if (view.HasShadows)
        {
            shadows.Draw(view);
        }

        var effects = Finisher.EffectsOf(view);
        var samples = camera.Target is { SmoothEdges: false } ? 1 : Graphics.Quality.Samples;
        // Only pictures for the screen are scaled: a picture width of 960 on a 1920 screen gives
        // 0.5. The result never exceeds 1, so nothing is drawn larger than the screen.
        var scale = camera.Target is null ? Math.Clamp((float)Graphics.PictureWidth / Screen.Width, 0.1f, 1) : 1;
        // A wanted depth picture also forces the longer way, since DrawScene copies depth only
        // from an off-screen region.
        if (effects == Features.None && samples <= 1 && scale == 1 && !WantsDepth(camera))
        {
            // The sky paints its own background and a camera without a backdrop keeps what is
            // there, so for both only the depth is cleared.
            destination.Clear(gl, camera.Backdrop is Backdrop.Color or Backdrop.Picture ? camera.Background : null);
            CopyPicture(camera, destination);
            DrawScene(view, skyAlpha: 1, blooms: false);
        }
        else
        {
            DrawOffScreen(view, destination, effects, samples, scale);
        }

        // Both ways end with the destination entered, so the fade covers just this view's area.
        if (camera.Fade.A > 0)
        {
            shaders.Use("passes/fade").Set("color", camera.Fade.Vector);
            painter.Cover(blend: true);
        }
    }

    // The surface is as large as the whole screen or target, so that a viewport can move and grow without a new one being made.
    private void DrawOffScreen(View view, Region destination, Features effects, int samples, float scale)
    {
        var camera = view.Camera;
        // At least one pixel each way, so that an empty viewport still yields a usable surface.
        // The whole is never smaller than the part drawn in it.
        var size = Vector2.Max(Vector2.Round(new Vector2(destination.Width, destination.Height) * scale), Vector2.One);
        var whole = Vector2.Max(Vector2.Round((camera.Target?.Size ?? Screen.Size) * scale), size);
        var format = new SurfaceFormat((int)whole.X, (int)whole.Y, HasDepth: true, effects.HasFlag(Features.Bloom), samples);
        var picture = memory.Scratch(format);
        var drawn = new Region(picture.Handle, 0, 0, (int)size.X, (int)size.Y);
        drawn.Clear(gl, camera.Backdrop is Backdrop.Color or Backdrop.Picture ? camera.Background : Color.Clear);
        CopyPicture(camera, drawn);

        // The sky stays transparent here, which is how the sun's glare tells it from what hides the sun.
        DrawScene(view, skyAlpha: 0, blooms: format.Wide, drawn);
        if (samples > 1)
        {
            // The finishing shaders read an ordinary texture, so the samples are merged first.
            // Depth is left out because DrawScene has already copied it where it was wanted.
            var resolved = memory.Scratch(format with { HasDepth = false, Samples = 1 });
            picture.ResolveInto(resolved, drawn.Width, drawn.Height);
            picture = resolved;
        }

        finisher.Finish(view, effects, picture, size, destination);
    }

    // Copied rather than painted: a software renderer copies a whole picture for much less than it paints one.
    private void CopyPicture(Camera camera, Region area)
    {
        if (camera is not { Backdrop: Backdrop.Picture, Picture: { } picture })
        {
            return;
        }

        var filter = picture.Width == area.Width && picture.Height == area.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        // A blit obeys the scissor test, which Region.Clear has switched off before this is
        // called.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, memory.SurfaceOf(picture).Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, area.Buffer);
        gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, ClearBufferMask.ColorBufferBit, filter);
        // Binds the area's buffer for reading and drawing alike and restores its viewport, ready
        // for the scene.
        area.Enter(gl);
    }

    // Clearing a window costs a software renderer most of an empty frame, and is wasted where the first camera paints all of it.
    private static bool FirstPaintsWholeScreen(DrawList list)
    {
        for (var i = 0; i < list.ViewCount; i++)
        {
            // Cameras with a target of their own are passed over, and the first one for the screen
            // decides alone. A later camera that fills the screen does not count, since an earlier
            // one may have blended with old pixels.
            if (list[i].Camera is { Target: null } camera)
            {
                var area = camera.PixelArea;
                return camera.Backdrop != Backdrop.None
                    && area.X <= 0 && area.Y <= 0 && area.X + area.Width >= Screen.Width && area.Y + area.Height >= Screen.Height;
            }
        }

        return false;
    }

    private static bool WantsDepth(Camera camera) => (camera.DepthPictures & (DepthPictures.Depth | DepthPictures.DepthAndNormals)) != 0;

    /// <param name="drawn">Where an off-screen picture is drawn, whose depth a camera that asks for it may have.</param>
    private void DrawScene(View view, float skyAlpha, bool blooms, Region? drawn = null)
    {
        var detail = Graphics.Quality.PixelLighting ? Features.Detailed : Features.None;
        var lighting = detail | (view.HasShadows ? Features.Shadowed : 0) | (view.Lights.IsEmpty ? 0 : Features.Lamps);
        painter.SetView(new ViewUniforms(view, blooms));
        painter.Draw(view.Opaque, lighting);
        var camera = view.Camera;
        if (drawn is { } picture && WantsDepth(camera))
        {
            // Taken between the solid and the blended pass, so blended shaders can compare
            // themselves with the solid things behind them. The range must be set before the
            // blended draw, which hands it to each shader with the depth feature.
            depth.CopyFrom(picture);
            painter.DepthRange = new Vector4(camera.Near, camera.Far, camera.Orthographic ? 1 : 0, 0);
            lighting |= Features.DepthPicture;
        }
        if (view.Camera.Backdrop == Backdrop.Sky)
        {
            var eye = view.Camera.Transform;
            // Scales the right and up vectors to half the view's extent at distance 1; an
            // orthographic camera uses 1 for both.
            var half = view.Camera.Orthographic ? Vector2.One : view.Camera.SizeAt(1) / 2;
            var program = shaders.Use("passes/sky", detail | (view.Atmosphere.Night > 0.3f ? Features.Starry : 0));
            program.Set("right", new Vector4(eye.Right * half.X, 0));
            program.Set("up", new Vector4(eye.Up * half.Y, 0));
            program.Set("forward", new Vector4(eye.Forward, skyAlpha));
            // Drawn after the solid things with the depth test on, so hidden sky is not painted.
            painter.Cover(blend: false, behindEverything: true);
        }

        // Comes last because blended things do not write depth, and the sky would paint over them.
        painter.Draw(view.Blended, lighting);
    }
}
