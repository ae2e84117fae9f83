/*
 * Holds a geometry's buffers on the device, with a vertex array that records how the shaders read
 * them. The constructor sets up the fixed vertex layout; Bind sends data only when the source's
 * version numbers differ from those last sent, then points the instance attributes at the caller's
 * buffer. Bind leaves the array and the chosen index buffer bound for the draw that follows.
 */
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>The device's copy of a geometry.</summary>
internal sealed unsafe class DeviceGeometry : IDisposable
{
    /// <summary>The vertex's own attributes come first, then an instance's vectors.</summary>
    private const uint FirstInstanceAttribute = 5;

    /// <summary>
    /// An instance is passed as whole vectors of four floats, so its size must be a multiple of 16
    /// bytes; one of 64 bytes would take attributes 5 to 8.
    /// </summary>
    private static readonly uint InstanceVectors = (uint)(sizeof(Instance) / sizeof(Vector4));

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint facing;
    private int version = -1;
    private int facingVersion = -1;

    private long sentBytes;
    private long facingBytes;

    /// <summary>What the device holds of it: the vertices and indices last sent, and the faces that last faced the camera.</summary>
    public long Bytes => sentBytes + facingBytes;

    public DeviceGeometry(GL gl)
    {
        this.gl = gl;
        (array, vertices, indices, facing) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Never filled or read: only the distances between its fields' addresses are used, so the
        // offsets follow the struct's layout.
        Vertex vertex;
        Describe(0, 3, VertexAttribPointerType.Float, (byte*)&vertex.Position - (byte*)&vertex);
        Describe(1, 3, VertexAttribPointerType.Float, (byte*)&vertex.Normal - (byte*)&vertex);
        Describe(2, 2, VertexAttribPointerType.Float, (byte*)&vertex.Uv - (byte*)&vertex);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.Color - (byte*)&vertex);
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, (byte*)&vertex.Finish - (byte*)&vertex);
        for (var i = 0u; i < InstanceVectors; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // A divisor of 1 moves on once per instance rather than per vertex. The pointers wait
            // for Bind, since buffer and start can differ from draw to draw.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>
    /// Makes it the geometry to draw, with the instances that begin at a place in their buffer, and either its indices or those
    /// of its triangles that face the camera.
    /// </summary>
    public void Bind(Geometry source, uint instanceBuffer, int firstInstance, bool isFacing)
    {
        gl.BindVertexArray(array);
        // The vertex array remembers its index buffer, and an earlier facing draw may have left
        // the other one there. This one also has to be in place before the indices are sent below.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        if (version != source.Version)
        {
            var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            version = source.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, source.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.Indices, usage);
            sentBytes = ((long)source.Vertices.Length * sizeof(Vertex)) + ((long)source.Indices.Length * sizeof(int));
        }

        if (isFacing)
        {
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, facing);
            if (facingVersion != source.FacingVersion)
            {
                facingVersion = source.FacingVersion;
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.FacingIndices, BufferUsageARB.StreamDraw);
                facingBytes = (long)source.FacingIndices.Length * sizeof(int);
            }
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The device takes an offset in the form of a pointer, hence the sum from null: with 64
        // bytes an instance, number 10 begins at byte 640, and each further vector 16 bytes on.
        var first = (Vector4*)((Instance*)null + firstInstance);
        for (var i = 0u; i < InstanceVectors; i++)
        {
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), first + i);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffer(facing);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, long offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Bytes are normalised, so 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(attribute, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }
}
