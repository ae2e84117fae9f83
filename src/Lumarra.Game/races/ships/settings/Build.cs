/*
 * Tells desktop from mobile; on MOBILE, PlacePlayer also spawns the joypad.
 */
namespace ZV.Race;

public enum Build
{
    DESKTOP,
    MOBILE,
}
