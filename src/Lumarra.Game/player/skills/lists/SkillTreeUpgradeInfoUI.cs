namespace Lumarra;

/// <summary>Shows the level that a node asks of the one before it.</summary>
public sealed class SkillTreeUpgradeInfoUI : Component
{
    public Label minLevelText = null!;

    public void Show(SkillTreeNode node)
    {
        minLevelText.Text = $"{(node.dependancies is [var first, ..] ? first.minLevel : 0)}";
        Entity.Active = true;
    }
}
