/*
 * Checks the target, the reach and the hand in turn, and returns the first problem as localized
 * text, which makes the program try again. The item leaves the hand only once the target has
 * accepted it.
 */
namespace Lumarra;

/// <summary>Delivers the held item to the found storage or blueprint, and takes out the next.</summary>
public sealed class NpcAddTo : NpcCommand
{
    public const string noStorage = "No storage to add item";
    public const string targetIsFar = "target is far";
    public const string cannotAddItemInThisSorage = "Cannot add item to this storage";
    public const string noItemToAdd = "No item to add";

    protected override string? Act(NpcProgram program)
    {
        if (program.LastFindResult.Live is not { type: NpcTag.Type.Storage or NpcTag.Type.BluePrint } target)
        {
            return Localized(noStorage);
        }

        if (IsOutOfReach(program, target.Position - program.NpcPosition))
        {
            return Localized(targetIsFar);
        }

        if (program.heldItem is null)
        {
            return Localized(noItemToAdd);
        }

        if (!target.AddItem(program.heldItem))
        {
            return Localized(cannotAddItemInThisSorage);
        }

        // Emptied before cycling, or CycleItems would put the delivered item back into the
        // inventory.
        program.heldItem = null;
        program.CycleItems();
        return null;
    }
}
