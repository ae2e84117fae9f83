/*
 * Manages what a robot carries: one item in hand and a list of stored ones. Storing, cycling and
 * picking up go through FreeHand, which moves the held item into the list at inventoryIndex before
 * the hand is filled again.
 */
namespace Lumarra;

public sealed partial class NpcProgram
{
    public NpcItem? heldItem;
    public List<NpcItem> inventoryItems = [];

    /// <summary>Where the held item is put back, and from where cycling takes the next.</summary>
    public int inventoryIndex;

    /// <summary>How many items can be stored besides the held one. Negative for no limit.</summary>
    public int inventoryCapacity = -1;

    public event Action<NpcProgram>? OnInventoryChange;

    public bool IsInventoryFull => inventoryCapacity >= 0 && inventoryItems.Count >= inventoryCapacity;

    /// <summary>
    /// Unlike IsInventoryFull, this counts the held item, so a robot with its last item in hand is
    /// not empty yet.
    /// </summary>
    public bool IsInventoryEmpty => inventoryItems.Count == 0 && heldItem is null;

    public void NotifyInventoryChange() => OnInventoryChange?.Invoke(this);

    public bool StoreHeldItem()
    {
        if (!FreeHand(checkCapacity: true))
        {
            return false;
        }

        NotifyInventoryChange();
        return true;
    }

    /// <summary>Stores the held item and takes out the next.</summary>
    public void CycleItems()
    {
        // Capacity is ignored, since an item put back here is made up for by the one taken out
        // below. With H in hand, A and B stored and the index at 0, the list becomes H, A, B, the
        // index 1, and A comes to hand.
        FreeHand(checkCapacity: false);
        if (++inventoryIndex >= inventoryItems.Count)
        {
            inventoryIndex = 0;
        }

        // After the wrap to 0 this is false only if nothing is stored, and the hand then stays
        // empty.
        if (inventoryIndex < inventoryItems.Count)
        {
            heldItem = inventoryItems[inventoryIndex];
            inventoryItems.RemoveAt(inventoryIndex);
        }

        NotifyInventoryChange();
    }

    public bool PickUp(NpcItem item)
    {
        if (!FreeHand(checkCapacity: true))
        {
            return false;
        }

        heldItem = item;
        item.OnPickUp(this);
        NotifyInventoryChange();
        return true;
    }

    public bool UseHeldItem()
    {
        if (heldItem is null)
        {
            return false;
        }

        heldItem.OnUse(this);
        NotifyInventoryChange();
        return true;
    }

    public bool DropHeldItem()
    {
        if (heldItem is null)
        {
            return false;
        }

        heldItem.OnDrop(this);
        heldItem = null;
        return true;
    }

    public void DropAll()
    {
        DropHeldItem();
        foreach (var item in inventoryItems)
        {
            item.OnDrop(this);
        }

        inventoryItems.Clear();
        inventoryIndex = 0;
        NotifyInventoryChange();
    }

    private bool FreeHand(bool checkCapacity)
    {
        if (heldItem is null)
        {
            return true;
        }

        if (checkCapacity && inventoryCapacity > 0 && IsInventoryFull)
        {
            return false;
        }

        heldItem.OnStore(this);
        // Insert needs an index from 0 to the count. CycleItems keeps to that by removing at the
        // index, and DropAll by resetting it.
        inventoryItems.Insert(inventoryIndex, heldItem);
        heldItem = null;
        return true;
    }
}
