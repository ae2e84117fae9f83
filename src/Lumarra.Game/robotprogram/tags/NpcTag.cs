namespace Lumarra;

/// <summary>Marks something that robots can find: a place, an item, a storage, a building site or a tree.</summary>
public sealed partial class NpcTag : Component
{
    public enum Type
    {
        Any,
        Point,
        Item,
        Storage,
        BluePrint,
        Tree,
    }

    public enum TargetType
    {
        Any,
        Storage,
    }

    public string pointId = "";
    public Type type;

    /// <summary>What it is, holds or wants.</summary>
    public NpcItem.Type itemType;

    /// <summary>What a storage's item becomes when it is dropped, or a tree when it is cut.</summary>
    public Template? itemPrefab;

    /// <summary>Negative when the items are not counted: such a storage never runs empty.</summary>
    public int itemsCount = -1;

    public int capacity = -1;
    public TargetType targetType;
    public Signal<NpcTag> eventItemAdded = new();
    public Signal<NpcTag> eventItemRemoved = new();
    public Signal<NpcTag> eventItemPickup = new();
    public Signal<NpcTag> eventItemDrop = new();
    public Signal<NpcTag> eventBuildComplete = new();

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    public string PointId => pointId.Length > 0 ? pointId : Entity.Name;

    public bool IsFull => capacity >= 0 && itemsCount >= capacity;

    public bool IsEmpty => itemsCount == 0;

    // A capacity of 0 counts as full for a loop's condition, yet takes every delivery.
    private bool HasNoRoom => capacity > 0 && IsFull;

    public bool AddItem(NpcItem item)
    {
        if (type is not (Type.Storage or Type.BluePrint) || itemType != item.type || HasNoRoom)
        {
            return false;
        }

        if (itemsCount >= 0)
        {
            itemsCount++;
        }

        eventItemAdded.Raise(this);
        if (type == Type.BluePrint && HasNoRoom)
        {
            eventBuildComplete.Raise(this);
            Entity.SetActive(false);
        }

        return true;
    }

    public bool TakeItem()
    {
        if (type != Type.Storage || IsEmpty)
        {
            return false;
        }

        if (itemsCount > 0)
        {
            itemsCount--;
        }

        eventItemRemoved.Raise(this);
        return true;
    }

    /// <summary>Makes an object of the item template, if there is one.</summary>
    public Entity? SpawnItem(Vector3 position)
    {
        var item = itemPrefab?.Spawn();
        item?.Transform.Position = position;
        return item;
    }
}
