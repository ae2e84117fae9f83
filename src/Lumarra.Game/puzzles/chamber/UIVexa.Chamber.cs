/*
 * Holds a reference to a MemoryChamber, which may be null.
 */
namespace Lumarra;

public sealed partial class UIVexa
{
    public MemoryChamber? memoryChamber;
}
