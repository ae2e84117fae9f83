/*
 * Tells a sideways move whether tiles slide to lower or higher columns.
 */
namespace Lumarra;

public enum HorizontalMovement
{
    Left,
    Right,
}
