/*
 * Shows a storage's item and stock: "Wood" when uncounted, "Wood: 3" without a positive capacity,
 * otherwise "Wood: 3/10".
 */
namespace Lumarra;

public sealed class StorageInfo() : TagInfo(NpcTag.Type.Storage)
{
    public override void UpdateText(NpcTag tag) => text.Text = tag switch
    {
        { itemsCount: < 0 } => tag.itemType.ToString(),
        { capacity: <= 0 } => $"{tag.itemType}: {tag.itemsCount}",
        _ => $"{tag.itemType}: {tag.itemsCount}/{tag.capacity}",
    };
}
