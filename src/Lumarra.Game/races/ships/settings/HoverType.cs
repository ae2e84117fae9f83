/*
 * Selects how ships hover; the first value is the default of HoverSettings.HoverMode.
 */
namespace ZV.Race;

public enum HoverType
{
    PID_CONTROLLED_ADDFORCE,
    RIGIDBODY_MOVEPOSITION,
}
