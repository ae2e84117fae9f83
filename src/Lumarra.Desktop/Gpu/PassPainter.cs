using Silk.NET.OpenGL;
using Texture = Lumarra.Engine.Texture;

namespace Lumarra.Desktop;

/// <summary>Turns the engine's draw calls into OpenGL's.</summary>
internal sealed unsafe class PassPainter(GL gl, ShaderLibrary shaders, DeviceMemory memory)
{
    /// <summary>
    /// How many triangles are handed on at a time. A software renderer paints nothing until it is flushed, and then paints on other
    /// threads while this one goes on: flushed only at the end, the frame costs its drawing plus its painting, one after the other.
    /// </summary>
    private const int FlushEvery = 1500;

    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint viewBuffer = gl.GenBuffer();
    private readonly uint emptyArray = gl.GenVertexArray();
    private readonly uint poseBuffer = gl.GenBuffer();
    private readonly uint poseTexture = gl.GenTexture();
    private uint[] counts = [];
    private nint[] offsets = [];
    private int sinceFlush;

    /// <summary>The near and far planes of the camera whose depth picture is bound, and 1 when it is orthographic.</summary>
    public Vector4 DepthRange { get; set; }

    public void SetView(in ViewUniforms view)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Hands over the places of the parts of the view's posed meshes, which its passes and shadow maps read.</summary>
    public void SetPoses(ReadOnlySpan<Vector4> poses)
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, poseBuffer);

        // A buffer texture may not be empty.
        gl.BufferData(BufferTargetARB.TextureBuffer, poses.IsEmpty ? [Vector4.Zero] : poses, BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PoseUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, poseTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, poseBuffer);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <param name="pass">What to draw.</param>
    /// <param name="lighting">The features that the view gives to all its shaders.</param>
    public void Draw(DrawPass pass, Features lighting)
    {
        UploadInstances(pass);
        DrawState? state = null;
        foreach (ref readonly var call in pass.Calls)
        {
            if (state != call.State)
            {
                state = call.State;
                Apply(call.State, lighting);
            }

            if (call.Clip is { } clip)
            {
                Region.Of(0, clip).Clip(gl);
            }

            Issue(pass, call);
            gl.Disable(EnableCap.ScissorTest);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Draws a pass's shapes with whatever shader and state the caller has set.</summary>
    public void DrawShapes(DrawPass pass)
    {
        UploadInstances(pass);
        foreach (ref readonly var call in pass.Calls)
        {
            Issue(pass, call);
        }
    }

    /// <summary>Covers the viewport with the shader in use.</summary>
    public void Cover(bool blend, bool behindEverything = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, behindEverything);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void UploadInstances(DrawPass pass)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, pass.Instances, BufferUsageARB.StreamDraw);
    }

    private void Apply(in DrawState state, Features lighting)
    {
        var features = (state.Shading == Shading.Unlit ? lighting & Features.DepthPicture : lighting)
            | (state.Texture is null ? 0 : Features.Textured)
            | (state.Blending == Blending.Cutout ? Features.Cutout : 0)
            | (state.Blending == Blending.Additive ? Features.Additive : 0)
            | (state.Flags.HasFlag(DrawFlags.Fogged) ? Features.Fogged : 0)
            | (state.Flags.HasFlag(DrawFlags.Fogged) && !Graphics.Quality.PixelLighting ? Features.CoarseHaze : 0);
        var program = shaders.Use(state.Shading.Name, features);
        program.SetNamed(state.Extras, state.ExtraOverrides);
        if (features.HasFlag(Features.DepthPicture))
        {
            program.Set("depthRange", DepthRange);
        }
        if (program.NamedTextures.Count > 0)
        {
            BindNamed(program, state);
        }

        if (state.Texture is not null)
        {
            memory.Bind(state.Texture);
        }

        var blends = state.Blending is Blending.Alpha or Blending.Additive;
        Switch(EnableCap.Blend, blends);
        gl.DepthMask(!blends);
        Switch(EnableCap.DepthTest, !state.Flags.HasFlag(DrawFlags.AlwaysOnTop));
        Switch(EnableCap.CullFace, !state.Flags.HasFlag(DrawFlags.TwoSided));
        gl.FrontFace(state.Flags.HasFlag(DrawFlags.Mirrored) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.PolygonOffsetFill, state.Flags.HasFlag(DrawFlags.Decal));
        gl.PolygonOffset(-1.5f, -4);
    }

    // A sampler without a texture of its kind reads the sky, or white.
    private void BindNamed(ShaderProgram program, in DrawState state)
    {
        foreach (var (name, unit, isCube) in program.NamedTextures)
        {
            var texture = state.ExtraOverrides?.GetTexture(name) ?? state.Extras?.GetTexture(name);
            texture = isCube ? texture as CubeMap ?? CubeMap.Sky : texture is null or CubeMap ? Texture.White : texture;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            memory.Bind(texture);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Issue(DrawPass pass, in DrawCall call)
    {
        memory.CopyOf(call.Geometry).Bind(call.Geometry, instanceBuffer, call.FirstInstance, call.IsFacing);
        var ranges = pass.Ranges.Slice(call.FirstRange, call.RangeCount);
        if (ranges is [var (first, count)])
        {
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)null + first, (uint)call.InstanceCount);
            Handed(count / 3 * call.InstanceCount);
            return;
        }

        if (counts.Length < ranges.Length)
        {
            (counts, offsets) = (new uint[ranges.Length * 2], new nint[ranges.Length * 2]);
        }

        // Merged scenery comes in one call of many ranges, which is handed on in pieces like separate calls.
        var (start, triangles) = (0, 0);
        for (var i = 0; i < ranges.Length; i++)
        {
            (counts[i], offsets[i]) = ((uint)ranges[i].Count, (nint)ranges[i].First * sizeof(int));
            triangles += ranges[i].Count / 3;
            if (sinceFlush + triangles >= FlushEvery || i == ranges.Length - 1)
            {
                DrawRanges(start, i + 1 - start);
                Handed(triangles);
                (start, triangles) = (i + 1, 0);
            }
        }
    }

    private void DrawRanges(int start, int length)
    {
        fixed (uint* firstCount = counts)
        fixed (nint* firstOffset = offsets)
        {
            gl.MultiDrawElements(
                PrimitiveType.Triangles, firstCount + start, DrawElementsType.UnsignedInt, (void**)(firstOffset + start), (uint)length);
        }
    }

    private void Handed(int triangles)
    {
        sinceFlush += triangles;
        if (sinceFlush >= FlushEvery)
        {
            gl.Flush();
            sinceFlush = 0;
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
