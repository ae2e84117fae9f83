/*
 * Puts the held item away; an empty hand counts as success.
 */
namespace Lumarra;

public sealed class NpcStoreHeldItem : NpcCommand
{
    protected override string? Act(NpcProgram program) => program.StoreHeldItem() ? null : Localized("Inventory is full");
}
