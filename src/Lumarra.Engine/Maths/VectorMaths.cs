namespace Lumarra.Engine;

/// <summary>What vectors lack, for a left-handed world: x right, y up, z forward.</summary>
public static class VectorMaths
{
    private const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1; a zero vector stays zero.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public bool IsNearZero => v.LengthSquared() <= Tiny;

        public static Vector3 Blend(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Maths.Clamp01(t));

        /// <summary>Blends the direction along an arc and the length in a line.</summary>
        public static Vector3 BlendArc(Vector3 a, Vector3 b, float t) => a.IsNearZero || b.IsNearZero
            ? Blend(a, b, t)
            : Quaternion.Blend(Quaternion.Identity, Quaternion.FromTo(a, b), t) * a.Normalized * Maths.Blend(a.Length(), b.Length(), t);

        public static Vector3 MoveToward(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        /// <summary>In degrees, 0..180.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        /// <summary>In degrees; positive when the turn from a to b is a positive turn about the axis.</summary>
        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) => Angle(a, b) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(a, b)));

        public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length();

        /// <summary>Follows a target as <see cref="Maths.Spring"/> does.</summary>
        public static Vector3 Spring(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
            Maths.Spring(value.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.Spring(value.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Maths.Spring(value.Z, target.Z, ref velocity.Z, smoothTime, delta));

        /// <summary>The part of the vector that lies along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.IsNearZero ? Vector3.Zero : direction * (Vector3.Dot(v, direction) / direction.LengthSquared());

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector2.Zero;

        public static Vector2 Blend(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Maths.Clamp01(t));

        /// <summary>In degrees; positive is counter-clockwise.</summary>
        public static float SignedAngle(Vector2 a, Vector2 b) => MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b)) * Maths.RadToDeg;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>The point (x, height, y) of the world.</summary>
        public Vector3 OnGround(float height = 0) => new(v.X, height, v.Y);
    }
}
