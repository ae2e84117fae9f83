namespace Lumarra.Engine;

/// <summary>Where a collider's entity lies in the frame that carries it. Frames have no scale, so the world scale is baked in.</summary>
internal readonly record struct Placement(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    private const float Tolerance = 1e-4f;

    public bool IsMirrored => Scale.X * Scale.Y * Scale.Z < 0;

    // Composed from local values, which stay exactly the same however far the carrier travels.
    public static Placement Of(Transform transform, Transform carrier)
    {
        var offset = Vector3.Zero;
        var rotation = Quaternion.Identity;
        for (var step = transform; !ReferenceEquals(step, carrier); step = step.Parent!)
        {
            offset = step.LocalPosition + Vector3.Transform(offset * step.LocalScale, step.LocalRotation);
            rotation = step.LocalRotation * rotation;
        }

        return new Placement(offset * carrier.Scale, rotation, transform.Scale);
    }

    public Vector3 Apply(Vector3 point) => Offset + Vector3.Transform(point * Scale, Rotation);

    public bool IsCloseTo(in Placement other) =>
        Vector3.Distance(Offset, other.Offset) < Tolerance
        && (Rotation - other.Rotation).Length() < Tolerance
        && Vector3.Distance(Scale, other.Scale) <= Tolerance * Scale.Length();
}
