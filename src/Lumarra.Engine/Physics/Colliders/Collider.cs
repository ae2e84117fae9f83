using Jitter2.Collision.Shapes;

namespace Lumarra.Engine;

/// <summary>
/// Gives an entity a solid shape, or a trigger zone. It belongs to the nearest <see cref="Engine.Body"/> at or above its entity;
/// without one it is scenery, which stays put or pushes bodies when its transform moves.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger stops nothing, and reports the bodies that pass through it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Makes a trigger of the scenery a place that paths lead round, as if its sides were solid. It is never ground.</summary>
    public bool KeepsPathsOut { get; set => Reshape(ref field, value); }

    /// <summary>Resistance to sliding. The rougher of two surfaces counts, but 0 on a body's collider slides on everything.</summary>
    public float Friction { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>What it is made of. It has no effect on the simulation.</summary>
    public PhysicMaterial? Material { get; set; }

    /// <summary>The body that this collider moves with, if any.</summary>
    public Body? Body
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.Entity.TryGet(out Body? body) && body.IsLive)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box round the collider in world space; a point while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            Simulation.Flush();
            return Shapes.Count == 0 ? new Bounds(Transform.Position, Vector3.Zero) : WorldBox().ToBounds();
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="point"/>; that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Physics.ClosestPoint(this, point);

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool CastRay(Ray ray, out CastHit hit, float maxDistance = float.MaxValue) => Physics.CastRay(this, ray, maxDistance, out hit);

    /// <summary>Makes the collider's shapes, scaled and placed in the frame of whatever carries them.</summary>
    internal abstract void Build(in Placement placement, List<RigidBodyShape> shapes);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        Invalidate();
    }
}
