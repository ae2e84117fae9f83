namespace Lumarra;

/// <summary>Announces a body that can now be bought, or that can be once the body it grows from has climbed far enough.</summary>
public sealed class UIUnlockSkillEffect : SkillPopup
{
    public const string BuyKey = "Buy it in the skill tree";
    public const string BuyLaterKey = "Buy it in the skill tree once {0} reaches level {1}";

    public GameEvent? closeEvent;
    public Label? howToBuy;

    public void Init(string skill)
    {
        Present(skill);
        howToBuy.Live?.Text = HowToBuy(SkillTree.Instance.GetNode(skill));
    }

    /// <summary>What the player must do before the body can be bought: nothing, or raise the first body it waits for.</summary>
    public static string HowToBuy(SkillTreeNode? node)
    {
        foreach (var (nodeId, minLevel) in node?.dependancies ?? [])
        {
            if (SkillTree.Instance.GetNode(nodeId) is { } needed && needed.level < minLevel)
            {
                return string.Format(Localization.GetString(BuyLaterKey, ""), Localization.GetString(needed.name, ""), minLevel);
            }
        }

        return Localization.GetString(BuyKey, "");
    }

    protected override void Closing() => closeEvent?.RaiseEvent();
}
