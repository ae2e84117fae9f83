namespace Lumarra;

/// <summary>A plain board of the skill tree's nodes, with a detail panel. The HUD uses <see cref="SkillTreeUI2"/> instead.</summary>
public sealed class SkillTreeConfig : Component
{
    public List<SkillTreeNodeConfig> nodes = [];
    public SkillTreeNodeDetail detail = null!;

    public void Refresh() => nodes.ForEach(config => config.Show(SkillTree.Instance.GetNode(config.title.Text)));

    public void OnNodeClick(SkillTreeNodeConfig config) => detail.Show(this, config.node);

    public void Open()
    {
        Entity.Active = true;
        Refresh();
    }

    public void Close() => Entity.Active = false;

    protected override void OnStart() => Refresh();
}
