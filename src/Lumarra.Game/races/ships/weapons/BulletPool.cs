/*
 * Keeps bullets in a pool apart from missiles, with its own Instance.
 */
namespace ZV.Race;

public sealed class BulletPool : ProjectilePool<BulletPool>;
