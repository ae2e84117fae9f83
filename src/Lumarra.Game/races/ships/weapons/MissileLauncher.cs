/*
 * Fires the player's single missile on the button. Reload fills the launcher, and is ignored while
 * a missile is waiting. OnUpdate polls the button each frame and needs both AllowFire and Reload
 * to have come, in either order.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The player's launcher, which holds one missile.</summary>
public sealed class MissileLauncher : ShipWeapon, IMissileLauncher
{
    [Localize]
    public string displayName = "MISSILE";

    protected override Projectile NextProjectile => MissilePool.Instance!.Get();

    private static RaceManager Race => RaceManager.Instance!;

    public void AllowFire() => canFire = true;

    public void Reload()
    {
        if (loaded || !Race.CanReload(displayName))
        {
            return;
        }

        loaded = true;
        Race.ShowAmmoType(displayName);
        Race.ShowAmmo(Localization.GetString("LOADED", Name) ?? "");
        Fire.Show();
        AudioManager.Instance.Live?.PlaySFX("reload");
    }

    protected override void OnUpdate()
    {
        if (canFire && loaded && ShipInput.IsFiring)
        {
            Shoot();
            // Cleared with the shot, so a held button fires one missile only.
            loaded = false;
            Race.ShowAmmo("");
        }
    }
}
