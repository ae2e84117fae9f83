namespace ZV.Race;

/// <summary>Slows the ship that it hits.</summary>
public sealed class Bullet : Projectile
{
    protected override void Strike(IShip ship) => ship.CannonHit();

    protected override void ReturnToPool() => BulletPool.Instance!.Return(this);
}
