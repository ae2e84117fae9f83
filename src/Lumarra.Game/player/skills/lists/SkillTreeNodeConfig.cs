/*
 * Paints a board entry from the node it is given: the outline marks the worn body, the background
 * how far the node has come.
 */
namespace Lumarra;

/// <summary>One node of a <see cref="SkillTreeConfig"/>, named by its title.</summary>
public sealed class SkillTreeNodeConfig : Component
{
    public Label title = null!;
    public Image background = null!;
    public Image outline = null!;

    public SkillTreeNode? node { get; private set; }

    public void Show(SkillTreeNode? shown)
    {
        // Null leaves the last look in place, though the stored node is cleared.
        if ((node = shown) is null)
        {
            return;
        }

        title.Text = node.name;
        outline.Color = node is { IsOpened: true, IsEquiped: true } ? Color.Green : Color.Yellow;
        background.Color = node.IsOpened ? Color.White.WithAlpha(0)
            : node.IsAvailable ? Color.Grey.WithAlpha(node.locked ? 1 : 0.6f)
            : Color.Black;
    }
}
