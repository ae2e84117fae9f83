namespace ZV.Race;

/// <summary>A weapon on a ship's root. The finish line frees it, and it goes when the race is over.</summary>
public abstract class ShipWeapon : Component
{
    /// <summary>The muzzle, with the shot's sound source and particles.</summary>
    public Transform firePoint = null!;
    public bool loaded;

    public bool canFire { get; protected set; }

    protected abstract Projectile NextProjectile { get; }

    public virtual void Shoot()
    {
        NextProjectile.Fire(firePoint, Require<Body>().Velocity.Length(), Entity);
        var sound = firePoint.Entity.Require<SoundSource>();
        sound.PlayOnce(sound.Clip);
        firePoint.Entity.Require<ParticleEmitter>().Play();
    }

    public void EndRace()
    {
        StopRoutines();
        DestroyComponent();
    }

    protected override void OnEnable() => RaceManager.OnRaceOver += EndRace;

    protected override void OnDisable() => RaceManager.OnRaceOver -= EndRace;
}
