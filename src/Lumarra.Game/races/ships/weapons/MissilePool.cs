/*
 * Keeps missiles in a pool apart from bullets, with its own Instance.
 */
namespace ZV.Race;

public sealed class MissilePool : ProjectilePool<MissilePool>;
