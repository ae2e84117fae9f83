/*
 * Puts the held item back and takes the next; it cannot fail.
 */
namespace Lumarra;

public sealed class NpcCycleHeldItem : NpcCommand
{
    protected override string? Act(NpcProgram program)
    {
        program.CycleItems();
        return null;
    }
}
