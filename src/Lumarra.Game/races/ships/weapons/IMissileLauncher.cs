/*
 * Matches ICannon for missile launchers, whose reload takes no count.
 */
namespace ZV.Race;

public interface IMissileLauncher
{
    void Reload();

    void AllowFire();
}
