/*
 * Reuses projectiles: Get takes the one returned first, or spawns one when none is free, so the
 * pool grows to the most shots in use at once.
 */
namespace ZV.Race;

/// <summary>Keeps spent projectiles for the next shots, oldest first.</summary>
public abstract class ProjectilePool<T> : Singleton<T> where T : ProjectilePool<T>
{
    public Template prefab = null!;

    private readonly Queue<Projectile> objectAvailable = [];

    public Projectile Get()
    {
        var projectile = objectAvailable.TryDequeue(out var spent) ? spent : prefab.Spawn<Projectile>();
        projectile.Entity.Active = true;
        return projectile;
    }

    /// <summary>
    /// Takes one call per flight; a second would let two shots share one object.
    /// </summary>
    public void Return(Projectile poolObject)
    {
        poolObject.Entity.Active = false;
        objectAvailable.Enqueue(poolObject);
    }
}
