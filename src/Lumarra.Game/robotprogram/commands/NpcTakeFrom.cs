/*
 * Checks the storage, the reach and the stock before touching anything, and returns the first
 * problem found.
 */
namespace Lumarra;

/// <summary>Takes one item from the found storage.</summary>
public sealed class NpcTakeFrom : NpcCommand
{
    protected override string? Act(NpcProgram program)
    {
        if (program.LastFindResult.Live is not { type: NpcTag.Type.Storage } storage)
        {
            return Localized("No storage to take from");
        }

        if (IsOutOfReach(program, storage.Position - program.NpcPosition))
        {
            return Localized("Storage is far");
        }

        if (storage.IsEmpty)
        {
            return Localized("Storage is empty");
        }

        if (!program.PickUp(new NpcItem(storage)))
        {
            return Localized("Inventory is full");
        }

        // Done only after the pick-up has succeeded, so that a full inventory does not cost the
        // storage an item.
        storage.TakeItem();
        return null;
    }
}
