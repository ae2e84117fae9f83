namespace Lumarra;

/// <summary>Lets a beam go on from the collider beside it. Whatever has none stops the beam.</summary>
public sealed class LaserOptic : Component
{
    /// <summary>A mirror reflects on both sides of its xy plane; anything else lets the beam through.</summary>
    public bool isMirror;

    public float addedPower;

    /// <summary>The way on for a beam that has hit this, if there is one.</summary>
    public Ray? Pass(Ray beam, in CastHit hit)
    {
        if (!isMirror)
        {
            // From just inside, since a cast ignores the collider that it starts in.
            return new Ray(beam.At(hit.Distance + 0.004f), beam.Direction);
        }

        Vector3 normal = Transform.Forward;
        bool isEdgeOn = MathF.Abs(Vector3.Dot(beam.Direction, normal)) < 0.1f;
        return !isEdgeOn && beam.HitsPlane(Transform.Position, normal, out float distance)
            ? new Ray(beam.At(distance), Vector3.Reflect(beam.Direction, normal))
            : null;
    }
}
