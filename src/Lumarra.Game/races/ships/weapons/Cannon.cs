/*
 * Fires the player's cannon while the button is held. Arm starts the Firing loop, which polls the
 * button and shoots until ammo is 0, then ends. Load alone sets ammo, so the count on screen stays
 * in step with it.
 */
using System.Globalization;
using Lumarra;

namespace ZV.Race;

/// <summary>The player's cannon.</summary>
public sealed class Cannon : ShipWeapon, ICannon
{
    [Localize]
    public string displayName = "CANNON";
    public int maxAmmo = 50;
    public int fireRate = 10;

    public int ammo { get; private set; }

    protected override Projectile NextProjectile => BulletPool.Instance!.Get();

    private static RaceManager Race => RaceManager.Instance!;

    public void AllowFire()
    {
        // With no ammo the loop would end at once, so it is left to Reload.
        if (!canFire && ammo != 0)
        {
            Arm();
        }

        canFire = true;
    }

    public void Reload(int munition)
    {
        if (!Race.CanReload(displayName))
        {
            return;
        }

        Load(ammo + munition);
        Arm();
        AudioManager.Instance.Live?.PlaySFX("reload");
    }

    protected override void OnStart()
    {
        if (loaded)
        {
            Load(maxAmmo);
        }
    }

    private void Load(int count)
    {
        // With maxAmmo at 50, 45 left and 10 more give 50.
        ammo = Maths.Clamp(count, 0, maxAmmo);
        Race.ShowAmmoType(displayName);
        Race.ShowAmmo(ammo.ToString(CultureInfo.InvariantCulture));
    }

    private void Arm()
    {
        // Without this, a reload in mid-loop would leave two loops firing, at twice the rate.
        StopRoutines();
        Run(Firing());
    }

    private Steps Firing()
    {
        Fire.Show();
        while (ammo > 0)
        {
            if (ShipInput.IsFiring)
            {
                Shoot();
                Load(ammo - 1);
            }

            yield return Wait.Seconds(1f / fireRate);
        }

        Fire.Hide();
    }
}
