/*
 * Renders the casters of each of a view's shadows into its own square of a depth-only framebuffer.
 * Draw calls Resize when the quality setting differs from the stored size, which also creates the
 * storage on first use, then sets the state that the squares share and paints them in turn.
 */
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>A view's two shadow maps, side by side in one depth texture.</summary>
internal sealed unsafe class ShadowMaps(GL gl, ShaderLibrary shaders, PassPainter painter)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint buffer = gl.GenFramebuffer();
    private readonly uint texture = gl.GenTexture();
    private int size;

    public void Draw(View view)
    {
        if (size != Graphics.Quality.ShadowMapSize)
        {
            Resize(Graphics.Quality.ShadowMapSize);
        }

        shaders.Use("passes/shadow");
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        // What stands nearer to the sun than the map reaches is flattened onto it, and still casts its shadow.
        gl.Enable(EnableCap.DepthClamp);
        // Raises the stored depths, more so on slopes, so that lit surfaces do not shadow
        // themselves.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        for (var i = 0; i < view.Shadows.Length; i++)
        {
            // With a size of 1024, map 0 starts at x = 0 and map 1 at x = 1024, filling the
            // texture's width of 2048.
            new Region(buffer, i * size, 0, size, size).Clear(gl, null);
            painter.SetView(new ViewUniforms(view.Shadows[i].WorldToClip));
            painter.DrawShapes(view.Shadows[i].Casters);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void Resize(int side)
    {
        size = side;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(
            Flat, 0, InternalFormat.DepthComponent24, (uint)side * 2, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        DeviceTexture.SetSampling(gl);
        // Makes a lookup return the outcome of a depth comparison instead of the depth itself.
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        // There is no colour attachment, and OpenGL 3.3 holds a framebuffer incomplete if its draw
        // or read buffer names a missing one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
