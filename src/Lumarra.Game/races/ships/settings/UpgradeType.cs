/*
 * Tells upgrade kinds apart; an unset value reads as TURN, which is 0.
 */
namespace ZV.Race;

public enum UpgradeType
{
    TURN,
    ACCELERATION,
    THRUST,
    TURBO,
}
