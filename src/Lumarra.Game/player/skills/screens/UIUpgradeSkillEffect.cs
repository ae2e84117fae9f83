namespace Lumarra;

/// <summary>Announces that a body may now be taken to a higher level.</summary>
public sealed class UIUpgradeSkillEffect : SkillPopup
{
    public Label rewardLabel = null!;

    public void Init(string skill, int level)
    {
        Present(skill);
        rewardLabel.Text = Localization.GetString($"Tech can be updated to level: {level}", "");
    }
}
