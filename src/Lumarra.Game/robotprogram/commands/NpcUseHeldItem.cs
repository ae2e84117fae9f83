/*
 * Uses the held item, and fails if the hand is empty.
 */
namespace Lumarra;

public sealed class NpcUseHeldItem : NpcCommand
{
    protected override string? Act(NpcProgram program) => program.UseHeldItem() ? null : Localized("No item to use");
}
