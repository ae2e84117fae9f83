/*
 * Names the pointer's buttons; InputFeed uses each value as an array index, so the values must run
 * from 0 without gaps.
 */
namespace Lumarra.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
