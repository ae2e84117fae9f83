/*
 * Opens or closes the skill tree through its own methods, and does nothing in a HUD without one.
 */
namespace Lumarra;

public sealed partial class UIVexa
{
    public SkillTreeUI2? skillTreeUI;

    public void ShowSkillTreeUI(bool show)
    {
        if (show)
        {
            skillTreeUI.Live?.Show();
        }
        else
        {
            skillTreeUI.Live?.Hide();
        }
    }
}
