/*
 * Fills a list item from a node and wires its two buttons back to the owning list by the node's
 * id.
 */
namespace Lumarra;

/// <summary>One item of a <see cref="SkillTreeUI"/>.</summary>
public sealed class SkillTreeNodeUI : Component
{
    public Label skillName = null!;
    public Label skillLevel = null!;
    public Label skillCost = null!;
    public Image background = null!;
    public Button buyBtn = null!;
    public Button unlockBtn = null!;

    public void Show(SkillTreeUI ui, SkillTreeNode node)
    {
        (skillName.Text, skillLevel.Text, skillCost.Text) = (node.name, $"{node.level}/{node.maxLevel}", $"{node.Cost}");
        background.Color = ui.ColorOf(node.type);
        buyBtn.Entity.Active = node is { locked: false, IsAvailable: true } && node.level < node.maxLevel;
        unlockBtn.Entity.Active = node.locked;
        // Each call adds handlers, so an item is filled once; the list spawns new items instead of
        // refilling old ones.
        buyBtn.Clicked.Add(() => ui.OnBuy(node.id));
        unlockBtn.Clicked.Add(() => ui.OnUnlock(node.id));
    }
}
