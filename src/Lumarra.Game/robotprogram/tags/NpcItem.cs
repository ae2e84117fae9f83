namespace Lumarra;

/// <summary>Something that a robot carries. Its origin is the item's own tag, or that of the storage it came from.</summary>
public sealed class NpcItem(NpcTag origin)
{
    public enum Type
    {
        Unknown,
        Bricks,
        Wood,
        Iron,
        Axs,
        Crystal,
        Flag,
    }

    public readonly Type type = origin.itemType;
    public readonly NpcTag origin = origin;

    /// <summary>Only an axe has a use: it fells a tree within reach.</summary>
    public void OnUse(NpcProgram program)
    {
        if (type == Type.Axs
            && NpcTag.FindNearestTree(program.NpcPosition) is { itemPrefab: not null } tree
            && Vector3.Distance(tree.Position, program.NpcPosition) < program.InteractDistance)
        {
            tree.SpawnItem(tree.Position);
            tree.Entity.SetActive(false);
        }
    }

    public void OnDrop(NpcProgram program)
    {
        switch (origin.Live?.type)
        {
            case NpcTag.Type.Storage when origin.SpawnItem(program.NpcPosition)?.Get<NpcTag>() is { type: NpcTag.Type.Item } dropped:
                dropped.eventItemDrop.Raise(dropped);
                break;
            case NpcTag.Type.Item:
                origin.Transform.Position = program.NpcPosition;
                origin.Entity.SetActive(true);
                origin.eventItemDrop.Raise(origin);
                break;
        }
    }

    /// <summary>An item put away stays as it is, in the world and out of it.</summary>
    public void OnStore(NpcProgram program)
    {
    }

    public void OnPickUp(NpcProgram program)
    {
        if (origin.Live is { type: NpcTag.Type.Item })
        {
            origin.eventItemPickup.Raise(origin);
            origin.Entity.SetActive(false);
        }
    }
}
