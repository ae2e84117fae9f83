/*
 * Wraps a framebuffer whose colour lies in a texture when it has one sample, and in a multisampled
 * renderbuffer when it has more. The constructor allocates everything at a fixed size, so another
 * size needs another object. Callers draw after Enter, then either bind the texture for a shader
 * or, with several samples, first copy the colour with ResolveInto to a surface that has a
 * texture.
 */
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>An off-screen picture to draw into. One with several samples cannot be read as a texture: resolve it into another.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public Surface(GL gl, SurfaceFormat format)
    {
        (this.gl, Format) = (gl, format);
        // Remembered and bound again at the end, so that creating a surface in the middle of a
        // pass does not redirect the drawing.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, Handle);
        // Half floats keep values above 1, which eight-bit channels would clamp.
        var storage = format.Wide ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        if (format.Samples > 1)
        {
            AttachBuffer(storage, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, storage, (uint)format.Width, (uint)format.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            DeviceTexture.SetSampling(gl);
            gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (format.HasDepth)
        {
            AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        // New storage has undefined contents, so the colour starts out transparent black. Depth is
        // not cleared here.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(Both, previous);
    }

    public SurfaceFormat Format { get; }

    public uint Handle { get; }

    /// <summary>
    /// Stays 0 when the surface has several samples.
    /// </summary>
    public uint Texture { get; }

    public Vector2 Size => new(Format.Width, Format.Height);

    /// <summary>Makes all of it the place to draw.</summary>
    public void Enter() => new Region(Handle, 0, 0, Format.Width, Format.Height).Enter(gl);

    public void BindTexture(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Unit 0 is made active again because other code, the constructor included, binds textures
        // without choosing a unit.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Copies the lower left part at the same scale, as a multisampled source requires, and leaves
    /// this surface bound for reading and the other for drawing.
    /// </summary>
    public void ResolveInto(Surface other, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        // OpenGL ignores the name 0, so a surface without a texture needs no check.
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(InternalFormat storage, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        // Colour and depth must have equal sample counts, so both pass through this limit: 8
        // wanted where the driver allows 4 gives 4 for each. A count of 0 makes ordinary storage
        // with a single sample.
        var samples = Format.Samples > 1 ? Math.Min(Format.Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(target, buffers[^1]);
        gl.RenderbufferStorageMultisample(target, (uint)samples, storage, (uint)Format.Width, (uint)Format.Height);
        gl.FramebufferRenderbuffer(Both, attachment, target, buffers[^1]);
    }
}
