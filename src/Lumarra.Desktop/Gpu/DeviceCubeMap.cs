/*
 * Keeps one cube texture on the device in step with a CubeMap. The constructor reserves the six
 * faces without pixels and marks the source as changed, so that the first Bind fills them. Later
 * binds send pixels only when the source reports a change, and then all six faces with their
 * smaller levels.
 */
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>The device's copy of a cube map. Its smaller copies serve blurred mirrors.</summary>
internal sealed unsafe class DeviceCubeMap : IDisposable
{
    private const TextureTarget Cube = TextureTarget.TextureCubeMap;

    private readonly GL gl;
    private readonly uint handle;

    public DeviceCubeMap(GL gl, CubeMap source)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        gl.BindTexture(Cube, handle);
        for (var face = 0; face < 6; face++)
        {
            gl.TexImage2D(
                TextureTarget.TextureCubeMapPositiveX + face, 0, InternalFormat.Rgba8, (uint)source.Side, (uint)source.Side, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        var wrap = (int)GLEnum.ClampToEdge;
        gl.TexParameter(Cube, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Cube, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Cube, TextureParameterName.TextureWrapR, wrap);
        gl.TexParameter(Cube, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Cube, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        source.Changed();
    }

    public void Bind(CubeMap source)
    {
        gl.BindTexture(Cube, handle);
        if (source.TakeChangedRows().Count == 0)
        {
            return;
        }

        // The faces lie one after another in the source, four bytes a pixel: with a side of 64
        // each takes 16384 bytes, and face 2 begins at 32768.
        var face = source.Side * source.Side * 4;
        for (var i = 0; i < 6; i++)
        {
            var side = TextureTarget.TextureCubeMapPositiveX + i;
            var picture = source.Bytes.Slice(i * face, face);
            fixed (byte* pixels = picture)
            {
                gl.TexSubImage2D(side, 0, 0, 0, (uint)source.Side, (uint)source.Side, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }

            // The reducing filter reads between levels, so each face needs its whole chain, made
            // anew from the new pixels.
            MipChain.Send(gl, side, InternalFormat.Rgba8, PixelFormat.Rgba, picture, source.Side, source.Side, channels: 4);
        }
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
