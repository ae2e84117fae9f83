/*
 * Drops the held and all stored items; it cannot fail.
 */
namespace Lumarra;

public sealed class NpcDropAll : NpcCommand
{
    protected override string? Act(NpcProgram program)
    {
        program.DropAll();
        return null;
    }
}
