/*
 * Flies a projectile that turns toward a target. Fire starts Radar, which casts a box ahead every
 * radarRate seconds until it finds something other than the owner. From then on Steer, which the
 * base class calls on physics steps over road, bends the flight toward it.
 */
namespace ZV.Race;

/// <summary>Homes on the first ship that its radar finds, and stops the one that it hits.</summary>
public sealed class Missile : Projectile
{
    public int radarRange = 60;
    public float radarRate = 0.1f;

    /// <summary>Half the size of the box that the radar casts.</summary>
    public Vector3 radarBox = new(40, 10, 1);
    public Transform radarPivot = null!;
    public Trail trailFX = null!;

    private Transform? target;

    public Missile() => flyTime = 4;

    public override void Fire(Transform fPoint, float speed, Entity own)
    {
        // Goes first, since it stops the routines and would end a Radar already started. A pooled
        // missile still has its last target and trail, so both are cleared next.
        base.Fire(fPoint, speed, own);
        target = null;
        trailFX.Clear();
        Run(Radar());
    }

    protected override void Strike(IShip ship) => ship.MissileHit();

    protected override void ReturnToPool() => MissilePool.Instance!.Return(this);

    protected override Vector3 Steer()
    {
        if (!target.Exists)
        {
            return base.Steer();
        }

        var heading = (target.Position - Transform.Position).Normalized;
        // Only the direction changes; the speed stays as it was.
        rigid.Velocity = heading * rigid.Velocity.Length();
        return heading;
    }

    protected override void SetFlying(bool flying)
    {
        base.SetFlying(flying);
        trailFX.IsEmitting = flying;
    }

    private Steps Radar()
    {
        while (!target.Exists)
        {
            yield return Wait.Seconds(radarRate);
            var (sweep, facing) = (new Ray(radarPivot.Position, Transform.Forward), Quaternion.Look(radarPivot.Forward, Transform.Up));
            if (Physics.CastBox(sweep, radarBox, facing, out var hit, radarRange, hitLayers) && hit.Entity != owner)
            {
                target = hit.Transform;
            }
        }
    }
}
