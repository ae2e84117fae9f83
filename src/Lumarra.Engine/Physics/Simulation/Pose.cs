namespace Lumarra.Engine;

/// <summary>A position and a rotation in world space.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Blend(Pose from, Pose to, float fraction) => new(
        from.Position == to.Position ? to.Position : Vector3.Lerp(from.Position, to.Position, fraction),
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    /// <summary>The shortest turn to another pose, as an axis whose length is the angle in radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        float sine = axis.Length();
        return sine < 1e-7f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }
}
