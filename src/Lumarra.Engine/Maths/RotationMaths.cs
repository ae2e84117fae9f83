namespace Lumarra.Engine;

/// <summary>What rotations lack. In <c>a * b</c> the rotation b applies first; a positive turn about y takes forward to right.</summary>
public static class RotationMaths
{
    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Of length 1; a zero quaternion becomes the identity.</summary>
        public Quaternion Normalized => q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

        /// <summary>Degrees in 0..360, applied z, x, y.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn, which counts as yaw.
                var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.IsNearZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

        /// <summary>Points z along forward, with y as close to up as it can be; the identity for a zero direction.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(a, b);
            return cosine > -0.999999f
                ? new Quaternion(Vector3.Cross(a, b), 1 + cosine).Normalized
                : AngleAxis(180, (MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).OnPlane(a));
        }

        /// <summary>The spherical blend, the shorter way round.</summary>
        public static Quaternion Blend(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Maths.Clamp01(t)).Normalized;

        /// <summary>The normalised linear blend, the shorter way round.</summary>
        public static Quaternion BlendLinear(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Maths.Clamp01(t));

        /// <summary>In degrees, 0..180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Angle(from, to);
            return angle <= maxDegrees ? to : Blend(from, to, maxDegrees / angle);
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float Degrees(float radians) => MathF.Abs(radians) < 2e-6f ? 0 : Maths.Wrap(radians * Maths.RadToDeg, 360);
}
