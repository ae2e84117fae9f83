/*
 * Rebuilds two lists, opened and available nodes, whenever it is enabled or a node changes. An
 * item's button comes back with the node's id to Change, which checks the node, edits it directly,
 * saves and refills.
 */
namespace Lumarra;

/// <summary>Lists the owned and the available nodes, and changes them free of charge. The HUD uses <see cref="SkillTreeUI2"/>.</summary>
public sealed class SkillTreeUI : Component
{
    public Template nodeItemTemplate = null!;
    public Entity currentContainer = null!;
    public Entity availableContainer = null!;
    public Color energyColor = Color.Green;
    public Color researchColor = Color.Red;
    public Color skillColor = Color.Blue;

    public void OnBuy(int id) => Change(id, node => node.level++);

    public void OnUnlock(int id) => Change(id, node => node.locked = false);

    public Color ColorOf(SkillTreeNode.Type type) =>
        type switch { SkillTreeNode.Type.Energy => energyColor, SkillTreeNode.Type.Research => researchColor, _ => skillColor };

    protected override void OnEnable() => Refill();

    private void Change(int id, Action<SkillTreeNode> change)
    {
        // Guards unlocking as well as buying: an unknown id, unmet dependencies or a node at its
        // top level is logged and changes nothing.
        if (SkillTree.Instance.GetNode(id) is not { IsAvailable: true } node || node.level >= node.maxLevel)
        {
            Log.Error($"Cannot buy node with id: {id}");
            return;
        }

        change(node);
        // The edit bypasses SkillTree's own operations, so the saving has to be asked for here.
        SkillTree.Instance.SaveUserData();
        Refill();
    }

    private void Refill()
    {
        Fill(currentContainer, SkillTree.Instance.OpenedNodes);
        Fill(availableContainer, SkillTree.Instance.AvailableNodes);
    }

    private void Fill(Entity container, List<SkillTreeNode> nodes)
    {
        foreach (var item in container.Transform.Children)
        {
            item.Entity.Destroy();
        }

        nodes.ForEach(node => nodeItemTemplate.Spawn(container).Require<SkillTreeNodeUI>().Show(this, node));
    }
}
