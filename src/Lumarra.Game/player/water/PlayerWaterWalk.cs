/*
 * Each frame takes the ground collider from the BasicBehaviour above it and, if that is water with
 * a WaterCollider, moves the emitter to the point of contact, raised by the water's Offset.
 */
namespace Lumarra;

/// <summary>Splashes under a robot while it moves on water.</summary>
public sealed class PlayerWaterWalk : Component
{
    private const float SlowestSplash = 0.01f;

    public ParticleEmitter particles = null!;

    private BasicBehaviour? basic;
    private Vector3 oldPos;

    protected override void OnStart()
    {
        particles.IsEmitting = false;
        oldPos = Transform.Position;
        basic = GetInParents<BasicBehaviour>();
    }

    protected override void OnUpdate()
    {
        if (!basic.Exists)
        {
            return;
        }

        bool splashes = false;
        if (basic.GroundCollider.Live is { Entity.Layer: Layers.Water } ground && ground.TryGet(out WaterCollider? water))
        {
            particles.Transform.Position = basic.GroundHitPoint + Vector3.Up * water.Offset;
            // A distance per frame, not a speed: a robot at rest on water covers none and leaves
            // the surface still.
            splashes = Vector3.Distance(oldPos, Transform.Position) > SlowestSplash;
            oldPos = Transform.Position;
        }

        particles.IsEmitting = splashes;
    }
}
