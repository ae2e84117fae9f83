namespace Lumarra.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Takes shapes from the space they are given in to the mesh's.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>Moves, turns and scales what is built inside a <c>using</c>. Frames nest.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        At(position, Quaternion.Euler(euler.X, euler.Y, euler.Z), new Vector3(scale));

    public Scope At(Vector3 position, float yaw, float scale = 1) => At(position, new Vector3(0, yaw, 0), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Within(in Matrix4x4 placement)
    {
        var scope = new Scope(this, Frame);
        Frame = placement * Frame;
        return scope;
    }

    public Scope Scaled(Vector3 scale, Vector3 position = default) => At(position, Quaternion.Identity, scale);

    /// <summary>A frame whose up points along a direction: upright shapes become wheels, barrels and dials.</summary>
    public Scope Along(Vector3 position, Vector3 up)
    {
        up = up.Normalized;
        Vector3 right = MathF.Abs(up.X) > 0.999f ? new Vector3(0, -up.X, 0) : (Vector3.UnitX - up * up.X).Normalized;
        Vector3 forward = Vector3.Cross(right, up);
        return Within(Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), new Vector4(position, 1)));
    }

    /// <summary>Runs a loop's body once for each of several frames turned evenly about the up axis.</summary>
    public IEnumerable<int> Around(int count, float firstYaw = 0, float arc = 360)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, firstYaw + arc * i / count))
            {
                yield return i;
            }
        }
    }

    /// <summary>Runs a loop's body as written (giving 1) and again mirrored in x (giving -1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (Scaled(new Vector3(-1, 1, 1)))
        {
            yield return -1;
        }
    }

    private Matrix4x4 NormalFrame() => Matrix4x4.Invert(Frame, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Frame;

    /// <summary>Restores the outer frame.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
