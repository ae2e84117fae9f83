/*
 * Fires a rival's cannon in bursts. AllowFire starts the one Search loop, which idles while
 * nothing is loaded; Reload and Shoot only change what it finds. The ship's hasLoadedWeapon is
 * shared with its other weapons, and Reload does nothing while it is set.
 */
namespace ZV.Race;

public sealed class AiCannon : AiWeapon, ICannon
{
    public int burstFire = 5;
    public int fireRate = 10;
    public int maxAmmo = 50;

    public AiCannon() => (minFireRange, maxFireRange) = (20, 200);

    /// <summary>A burst is always fired whole, so this can fall below 0.</summary>
    public int ammo { get; private set; }

    protected override Projectile NextProjectile => BulletPool.Instance!.Get();

    public void AllowFire()
    {
        if (!canFire)
        {
            Run(Search());
        }

        canFire = true;
    }

    public void Reload(int munition)
    {
        if (Ship.hasLoadedWeapon)
        {
            return;
        }

        ammo = Maths.Clamp(ammo + munition, 0, maxAmmo);
        loaded = Ship.hasLoadedWeapon = true;
    }

    public override void Shoot()
    {
        base.Shoot();
        // Tests for exactly 0, so the flags clear within the burst: with 3 left, a burst of 5
        // clears them on its third shot and ends at -2.
        if (--ammo == 0 && loaded)
        {
            loaded = Ship.hasLoadedWeapon = false;
        }
    }

    protected override void OnStart() => ammo = loaded ? maxAmmo : 0;

    private Steps Search()
    {
        while (true)
        {
            for (int shots = loaded && SeesTarget(radius: 10) ? burstFire : 0; shots > 0; shots--)
            {
                Shoot();
                yield return Wait.Seconds(1f / fireRate);
            }

            yield return SearchPause;
        }
    }
}
