using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>
/// A copy of what the opaque pass left in a surface's depth buffer, for the blended surfaces of a camera that asked for it. The
/// shaders read it as "depthTexture" when DEPTHPICTURE is defined, with "depthRange" holding the camera's near and far planes.
/// </summary>
internal sealed unsafe class DepthPicture(GL gl) : IDisposable
{
    private uint buffer;
    private uint texture;
    private (int Width, int Height) size;

    /// <summary>Copies the lower left of <paramref name="source"/>'s depth, then draws into it again.</summary>
    public void CopyFrom(Region source)
    {
        Fit(source.Width, source.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Buffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, buffer);
        gl.BlitFramebuffer(
            0, 0, source.Width, source.Height, 0, 0, source.Width, source.Height, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        source.Enter(gl);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.DepthUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(buffer);
        gl.DeleteTexture(texture);
    }

    private void Fit(int width, int height)
    {
        if (size.Width >= width && size.Height >= height)
        {
            return;
        }

        Dispose();
        size = (Math.Max(width, size.Width), Math.Max(height, size.Height));
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        DeviceTexture.SetSampling(gl, smooth: false);
        buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
