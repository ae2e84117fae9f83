/*
 * Adds the game's compound values to BinaryWriter and BinaryReader. Blocks and string arrays start
 * with an int count, while vectors, quaternions and colours are bare floats. Each reader has to
 * mirror its writer's order, since nothing in the data marks the type.
 */
namespace Lumarra;

/// <summary>How strings, blocks, vectors and colours lie in every binary file of the game.</summary>
public static class System_IO_Extending
{
    /// <summary>
    /// BinaryWriter.Write throws on a null string, so null is stored as empty and comes back as
    /// empty.
    /// </summary>
    public static void WriteString(this BinaryWriter w, string? str) => w.Write(str ?? "");

    public static void WriteBytes(this BinaryWriter w, byte[]? bytes)
    {
        bytes ??= [];
        w.Write(bytes.Length);
        w.Write(bytes);
    }

    public static void Write(this BinaryWriter w, string?[]? strings)
    {
        strings ??= [];
        w.Write(strings.Length);
        foreach (string? str in strings)
        {
            w.WriteString(str);
        }
    }

    public static void Write(this BinaryWriter w, Vector2 v) => WriteFloats(w, v.X, v.Y);

    public static void Write(this BinaryWriter w, Vector3 v) => WriteFloats(w, v.X, v.Y, v.Z);

    public static void Write(this BinaryWriter w, Quaternion q) => WriteFloats(w, q.X, q.Y, q.Z, q.W);

    public static void Write(this BinaryWriter w, Color c) => WriteFloats(w, c.R, c.G, c.B, c.A);

    /// <summary>
    /// A negative length reads as an empty block. If the stream ends early, the array is shorter
    /// than the stored length and nothing is thrown.
    /// </summary>
    public static byte[] ReadBytes(this BinaryReader r) => r.ReadBytes(Math.Max(r.ReadInt32(), 0));

    public static string[] ReadArrayString(this BinaryReader r) => new string[r.ReadInt32()].Populate(r.ReadString);

    public static Vector2 ReadVector2(this BinaryReader r) => new(r.ReadSingle(), r.ReadSingle());

    /// <summary>
    /// C# evaluates arguments from left to right, so the floats are read in the order X, Y, Z in
    /// which they were written.
    /// </summary>
    public static Vector3 ReadVector3(this BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    public static Quaternion ReadQuaternion(this BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    public static Color ReadColor(this BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    /// <summary>
    /// The params span lets callers list the components without allocating an array for each value.
    /// </summary>
    private static void WriteFloats(BinaryWriter w, params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
        {
            w.Write(value);
        }
    }
}
