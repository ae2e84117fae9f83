namespace Lumarra;

/// <summary>Delivers the held item to the found storage or blueprint, and takes out the next.</summary>
public sealed class NpcAddTo : NpcCommand
{
    protected override string? Act(NpcProgram program)
    {
        if (program.LastFindResult.Live is not { type: NpcTag.Type.Storage or NpcTag.Type.BluePrint } target)
        {
            return Localized("No storage to add item");
        }

        if (IsOutOfReach(program, target.Position - program.NpcPosition))
        {
            return Localized("target is far");
        }

        if (program.heldItem is null)
        {
            return Localized("No item to add");
        }

        if (!target.AddItem(program.heldItem))
        {
            return Localized("Cannot add item to this storage");
        }

        program.heldItem = null;
        program.CycleItems();
        return null;
    }
}
