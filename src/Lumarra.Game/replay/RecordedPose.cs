namespace Lumarra;

/// <summary>A world pose as the session's tables hold it: seven columns in a row.</summary>
public readonly record struct RecordedPose(Vector3 Position, Quaternion Rotation)
{
    public const string Columns = "pos_x, pos_y, pos_z, rot_x, rot_y, rot_z, rot_w";
    public const string Parameters = "?, ?, ?, ?, ?, ?, ?";

    /// <summary>Nothing in the game is this far out; a stranger's file may say otherwise.</summary>
    private static readonly Vector3 Farthest = new(100_000);

    public static RecordedPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>Reads a row's first seven columns.</summary>
    public static RecordedPose Read(SqlRow row) => new(
        Vector3.Clamp(new Vector3(row.Float(0), row.Float(1), row.Float(2)), -Farthest, Farthest),
        Vector4.Clamp(new Vector4(row.Float(3), row.Float(4), row.Float(5), row.Float(6)), -Vector4.One, Vector4.One).AsQuaternion().Normalized);

    /// <summary>The pose's seven values, followed by the others.</summary>
    public SqlValue[] With(params ReadOnlySpan<SqlValue> others) => Into(new SqlValue[7 + others.Length], others);

    /// <summary>Writes the pose's seven values, followed by the others, into a row of exactly that length, and returns it.</summary>
    public SqlValue[] Into(SqlValue[] row, params ReadOnlySpan<SqlValue> others)
    {
        ReadOnlySpan<SqlValue> pose = [Position.X, Position.Y, Position.Z, Rotation.X, Rotation.Y, Rotation.Z, Rotation.W];
        pose.CopyTo(row);
        others.CopyTo(row.AsSpan(pose.Length));
        return row;
    }
}
