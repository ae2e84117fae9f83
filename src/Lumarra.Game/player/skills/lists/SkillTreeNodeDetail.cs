/*
 * Shows one node's figures and only the buttons that its state allows, and passes a press to the
 * matching SkillTree operation through Change, which then redraws the board and the panel.
 */
namespace Lumarra;

/// <summary>The detail panel of a <see cref="SkillTreeConfig"/>.</summary>
public sealed class SkillTreeNodeDetail : Component
{
    public Label title = null!;
    public Label desc = null!;
    public Label level = null!;
    public Label cost = null!;
    public Button unlock = null!;
    public Button equip = null!;
    public Button upgrade = null!;
    public Button buy = null!;

    private SkillTreeNode? node;
    private SkillTreeConfig? parent;

    public void Show(SkillTreeConfig config, SkillTreeNode? shown)
    {
        (parent, node, Entity.Active) = (config, shown, true);
        Refresh();
    }

    public void Refresh()
    {
        // The board may pass on an entry without a node; the panel then opens with its former
        // texts and buttons.
        if (node is null)
        {
            return;
        }

        (title.Text, desc.Text, level.Text, cost.Text) = (node.name, node.desc ?? "", $"{node.level}/{node.maxLevel}", $"{node.Cost}");
        // The lock decides between the two: a node at level 0 with its dependencies met offers
        // either buying or unlocking, never both.
        buy.Entity.Active = node is { IsOpened: false, IsAvailable: true, locked: false };
        unlock.Entity.Active = node is { IsOpened: false, IsAvailable: true, locked: true };
        equip.Entity.Active = node is { IsOpened: true, type: SkillTreeNode.Type.Skill };
        upgrade.Entity.Active = node.IsOpened && node.level < node.maxLevel;
    }

    public void OnUnlockClick() => Change(SkillTree.Instance.UnlockNode);

    public void OnEquipClick() => Change(SkillTree.Instance.EquipNode);

    public void OnUpgradeClick() => Change(SkillTree.Instance.UpgradeNode);

    public void OnBuyClick() => Change(SkillTree.Instance.BuyNode);

    private void Change(Func<SkillTreeNode?, bool> operation)
    {
        // Success or not, both views are then read anew from their nodes.
        operation(node);
        parent.Live?.Refresh();
        Refresh();
    }
}
