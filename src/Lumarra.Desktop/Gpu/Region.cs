using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>A rectangle of a frame buffer; buffer 0 is the window.</summary>
internal readonly record struct Region(uint Buffer, int X, int Y, int Width, int Height)
{
    public static Region Of(uint buffer, Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new Region(buffer, (int)min.X, (int)min.Y, Math.Max(0, (int)(max.X - min.X)), Math.Max(0, (int)(max.Y - min.Y)));
    }

    public void Enter(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Buffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Keeps drawing inside this rectangle until the scissor test is switched off.</summary>
    public void Clip(GL gl)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Enters it and clears its depth, and its colour if one is given.</summary>
    public void Clear(GL gl, Color? color)
    {
        Enter(gl);
        Clip(gl);
        gl.DepthMask(true);
        var (r, g, b, a) = color ?? default;
        gl.ClearColor(r * a, g * a, b * a, a);
        // The window's depth shares its words with a stencil: clearing both lets a software renderer fill them rather than mask them.
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }
}
