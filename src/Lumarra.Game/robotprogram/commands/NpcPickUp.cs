namespace Lumarra;

/// <summary>Takes the found item in hand, first storing what is there.</summary>
public sealed class NpcPickUp : NpcCommand
{
    protected override string? Act(NpcProgram program)
    {
        if (program.LastFindResult.Live is not { type: NpcTag.Type.Item } item)
        {
            return Localized("No Item to pick up");
        }

        // An item that somebody else took since the search is no failure, or the robot would wait for it for ever.
        if (item.Entity.ActiveInTree)
        {
            if (IsOutOfReach(program, (item.Position - program.NpcPosition) with { Y = 0 }))
            {
                return Localized("Item is far");
            }

            if (!program.PickUp(new NpcItem(item)))
            {
                return Localized("Inventory is full");
            }
        }

        program.LastFindResult = null;
        return null;
    }
}
