/*
 * Names the directions that input detectors report; an unfinished gesture is null, not None.
 */
namespace Lumarra;

public enum InputDirection
{
    None,
    Left,
    Right,
    Top,
    Bottom,
}
