/*
 * Fires a rival's missiles one at a time: Search looks for a target only while one is loaded and
 * ends with the shot, so Reload starts it anew once AllowFire has set canFire.
 */
namespace ZV.Race;

public sealed class AiMissileLauncher : AiWeapon, IMissileLauncher
{
    public AiMissileLauncher() => (minFireRange, maxFireRange) = (30, 260);

    protected override Projectile NextProjectile => MissilePool.Instance!.Get();

    public void AllowFire()
    {
        canFire = true;
        // Ends at once if nothing is loaded; Reload then starts the next search.
        Run(Search());
    }

    public void Reload()
    {
        if (Ship.hasLoadedWeapon)
        {
            return;
        }

        loaded = Ship.hasLoadedWeapon = true;
        if (canFire)
        {
            Run(Search());
        }
    }

    public override void Shoot()
    {
        base.Shoot();
        loaded = Ship.hasLoadedWeapon = false;
        StopRoutines();
    }

    private Steps Search()
    {
        while (loaded)
        {
            if (SeesTarget(radius: 20))
            {
                Shoot();
            }

            yield return SearchPause;
        }
    }
}
