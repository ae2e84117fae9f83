namespace Lumarra;

/// <summary>Takes the found item in hand, first storing what is there.</summary>
public sealed class NpcPickUp : NpcCommand
{
    public const string noItemToPickUp = "No Item to pick up";
    public const string itemIsFar = "Item is far";
    public const string inventoryIsFull = "Inventory is full";

    protected override string? Act(NpcProgram program)
    {
        if (program.LastFindResult.Live is not { type: NpcTag.Type.Item } item)
        {
            return Localized(noItemToPickUp);
        }

        // An item that somebody else took since the search is no failure, or the robot would wait for it for ever.
        if (item.Entity.ActiveInTree)
        {
            if (IsOutOfReach(program, (item.Position - program.NpcPosition) with { Y = 0 }))
            {
                return Localized(itemIsFar);
            }

            if (!program.PickUp(new NpcItem(item)))
            {
                return Localized(inventoryIsFull);
            }
        }

        program.LastFindResult = null;
        return null;
    }
}
