/*
 * Shows a blueprint tag's progress, for example "Wood: 3/10".
 */
namespace Lumarra;

public sealed class BluePrintInfo() : TagInfo(NpcTag.Type.BluePrint)
{
    public override void UpdateText(NpcTag tag) => text.Text = $"{tag.itemType}: {tag.itemsCount}/{tag.capacity}";
}
