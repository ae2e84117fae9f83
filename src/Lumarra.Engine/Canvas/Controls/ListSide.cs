/*
 * Tells RecyclingList which end to scroll to, change or report pulled.
 */
namespace Lumarra.Engine;

public enum ListSide
{
    Top,
    Bottom,
}
