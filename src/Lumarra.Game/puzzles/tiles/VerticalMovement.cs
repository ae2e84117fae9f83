/*
 * Tells an upright move whether tiles slide to higher or lower rows.
 */
namespace Lumarra;

public enum VerticalMovement
{
    Top,
    Bottom,
}
