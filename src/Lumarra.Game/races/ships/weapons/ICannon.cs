/*
 * Gives the player's and the rivals' cannons one way to be armed.
 */
namespace ZV.Race;

public interface ICannon
{
    void Reload(int munition);

    void AllowFire();
}
