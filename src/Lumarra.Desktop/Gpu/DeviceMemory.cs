using Silk.NET.OpenGL;
using Texture = Lumarra.Engine.Texture;

namespace Lumarra.Desktop;

/// <summary>Makes the device's copies of things on first use, and frees those that are no longer needed.</summary>
internal sealed class DeviceMemory(GL gl)
{
    private const int FramesBetweenSweeps = 30;

    private readonly List<(WeakReference Owner, IDisposable Copy)> copies = [];
    private readonly List<(WeakReference<Texture> Owner, DeviceTexture Copy)> textures = [];
    private readonly Dictionary<(SurfaceFormat Format, int Use), Surface> scratch = [];
    private readonly HashSet<Surface> recentlyUsed = [];
    private int frames;

    public DeviceGeometry CopyOf(Geometry geometry) => (DeviceGeometry)(geometry.DeviceCopy ??= Keep(geometry, new DeviceGeometry(gl)));

    public Surface SurfaceOf(RenderTarget target) =>
        (Surface)(target.DeviceCopy ??= Keep(target, new Surface(gl, new SurfaceFormat(target.Width, target.Height, HasDepth: true))));

    /// <summary>Binds a texture to the active unit.</summary>
    public void Bind(Texture texture)
    {
        if (texture is RenderTarget target)
        {
            gl.BindTexture(TextureTarget.Texture2D, SurfaceOf(target).Texture);
        }
        else if (texture is CubeMap cube)
        {
            ((DeviceCubeMap)(cube.DeviceCopy ??= Keep(cube, new DeviceCubeMap(gl, cube)))).Bind(cube);
        }
        else
        {
            ((DeviceTexture)(texture.DeviceCopy ??= Keep(texture, new DeviceTexture(gl, texture)))).Bind(texture);
        }
    }

    /// <summary>Copies back the pixels of a texture that the device holds; nothing of one that it does not.</summary>
    public void Read(Texture texture, Span<byte> bytes)
    {
        if (texture.DeviceCopy is DeviceTexture copy)
        {
            copy.Read(texture, bytes);
        }
    }

    /// <summary>
    /// Sends what has changed in textures before anything is drawn. Changing a texture that a software renderer still has to paint
    /// with makes it finish all that it was given first, which in the middle of a frame stops the drawing until then.
    /// </summary>
    public void UploadChanged()
    {
        foreach (var (owner, copy) in textures)
        {
            if (owner.TryGetTarget(out var texture) && texture.HasChangedRows)
            {
                copy.Bind(texture);
            }
        }
    }

    /// <summary>A surface for the moment. Two of one format that are needed together must differ in <paramref name="use"/>.</summary>
    public Surface Scratch(SurfaceFormat format, int use = 0)
    {
        if (!scratch.TryGetValue((format, use), out var surface))
        {
            // Dragging the window's edge asks for new sizes in every frame, so those of the last frames go first.
            scratch[(format, use)] = surface = new Surface(gl, format);
            frames = FramesBetweenSweeps;
        }

        recentlyUsed.Add(surface);
        return surface;
    }

    public void EndFrame()
    {
        if (++frames < FramesBetweenSweeps)
        {
            return;
        }

        frames = 0;
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (!copies[i].Owner.IsAlive)
            {
                copies[i].Copy.Dispose();
                copies.RemoveAt(i);
            }
        }

        textures.RemoveAll(static each => !each.Owner.TryGetTarget(out _));

        foreach (var (key, surface) in scratch)
        {
            if (!recentlyUsed.Contains(surface))
            {
                surface.Dispose();
                scratch.Remove(key);
            }
        }

        recentlyUsed.Clear();
    }

    /// <summary>
    /// What the device holds for the game, in bytes: pictures with their smaller copies, meshes (counting room for the faces that
    /// face the camera), and the surfaces drawn into. A software renderer holds it in the process's own memory.
    /// </summary>
    public (long Pictures, long Meshes, long Surfaces) HeldBytes()
    {
        (long pictures, long meshes, long surfaces) = (0, 0, 0);
        foreach (var (owner, copy) in copies)
        {
            if (owner.Target is Texture texture && copy is DeviceTexture or DeviceCubeMap)
            {
                long bytes = (long)texture.Width * texture.Height * texture.BytesPerPixel * (copy is DeviceCubeMap ? 6 : 1);
                pictures += texture.Mipmaps ? bytes * 4 / 3 : bytes;
            }
            else if (copy is DeviceGeometry geometry)
            {
                meshes += geometry.Bytes;
            }
            else if (copy is Surface surface)
            {
                surfaces += SurfaceBytes(surface.Format);
            }
        }

        foreach (var surface in scratch.Values)
        {
            surfaces += SurfaceBytes(surface.Format);
        }

        return (pictures, meshes, surfaces);
    }

    private static long SurfaceBytes(SurfaceFormat format) =>
        (long)format.Width * format.Height * format.Samples * ((format.Wide ? 8 : 4) + (format.HasDepth ? 4 : 0));

    private IDisposable Keep(object owner, IDisposable copy)
    {
        copies.Add((new WeakReference(owner), copy));
        if (owner is Texture texture && copy is DeviceTexture picture)
        {
            textures.Add((new WeakReference<Texture>(texture), picture));
        }

        return copy;
    }
}
