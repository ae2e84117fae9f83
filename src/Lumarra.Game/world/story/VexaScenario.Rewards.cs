/*
 * Hands out what a finished stage has earned: a new body, a higher level for one, electrons, or a
 * mix. Give changes the skill tree at once and leaves the pop-ups to Announce, which blocks talk
 * and shows them after a delay. Electrons are paid when their window closes, in
 * OnCloseRewardElectrons, except for rewards paid at once. GenericNPC.CanTalk is shared by these
 * steps, and closing a window is what sets it back to true.
 */
namespace Lumarra;

public sealed partial class VexaScenario : IPaysQuests
{
    private const float RewardDelay = 3;

    private int rewardTimer = -1;
    private UIUpgradeSkillEffect? upgradePopup;
    private Routine? upgradeOp;
    private int rewardQuestAmount;
    private string? rewardQuestName;

    /// <summary>
    /// Rows without a reward or a quest yield null, which OfType drops. Quest names are the keys
    /// for IsQuestDone and ElectronsOf, so a quest needs the same spelling everywhere.
    /// </summary>
    public IEnumerable<string> PaidQuests => [.. Stages.Rows.Select(row => row.Reward?.Quest).OfType<string>(), FlagQuest];

    public void RewardElectronsIfNotDone(string quest)
    {
        if (!Profile.IsQuestDone(quest))
        {
            Announce(() => ShowElectronRewardEffect(quest, Profile.QuestRewards.ElectronsOf(quest)));
        }
    }

    public void ShowElectronRewardEffect(string questName, int amount)
    {
        // One assignment serves both outcomes: a quest already done lifts the block that Announce
        // set and stops here, while an open one keeps talk blocked until the window closes.
        GenericNPC.CanTalk = Profile.IsQuestDone(questName);
        if (GenericNPC.CanTalk)
        {
            Log.Info($"Player has already got rewarded for quest: {questName}");
            return;
        }

        (rewardQuestAmount, rewardQuestName, rewardElectronsObject.Active) = (amount, questName, true);
        rewardText.Live?.Text = string.Format(Localization.GetString("Electron Reward", ""), amount);
    }

    public void OnCloseRewardElectrons()
    {
        GenericNPC.CanTalk = true;
        // Name and amount are cleared after payment, so a second close pays nothing. An amount of
        // 0 leaves the quest uncompleted.
        if (rewardQuestAmount > 0 && rewardQuestName is not null)
        {
            Profile.QuestComplete(rewardQuestName, Profile.ElectronReward, rewardQuestAmount);
            (rewardQuestAmount, rewardQuestName) = (0, null);
        }
    }

    public void ShowUnlockNodeEffect(SkillTreeNode node)
    {
        GenericNPC.CanTalk = false;
        var popup = rewardUnlockNodeTemplate.Spawn().Require<UIUnlockSkillEffect>();
        popup.closeEvent = skillUnlockClosed;
        popup.Init(node.name);
    }

    public void OnCloseSkillUnlock() => GenericNPC.CanTalk = true;

    /// <summary>Says that a body may go a level higher, and once that is closed, shows the electrons of the quest, if any.</summary>
    public void ShowUpgradeNodeEffect(SkillTreeNode node, string? quest)
    {
        if (rewardUpgradeNodeTemplate is null)
        {
            ShowQuestElectrons(quest);
            return;
        }

        GenericNPC.CanTalk = false;
        var popup = upgradePopup = rewardUpgradeNodeTemplate.Spawn().Require<UIUpgradeSkillEffect>();
        popup.Init(node.name, node.MaxAvailableLevel);
        upgradeOp = Run(AfterUpgradePopup(popup, quest));
    }

    private void Give(StageReward reward)
    {
        var node = reward.Node is { } name ? SkillTree.Instance.GetNode(name) : null;
        SkillTreeNode? upgraded = null;
        // An unknown node name is only logged; the quest part of the reward below still goes
        // through.
        if (reward.Node is not null && node is null)
        {
            Log.Error($"The skill tree has no node \"{reward.Node}\" to reward");
        }
        else if (node is not null)
        {
            if (reward.Unlocks)
            {
                SkillTree.Instance.UnlockNode(node);
                Announce(() => ShowUnlockNodeEffect(node));
            }
            else
            {
                // Raises the cap by one, not the level in use. The pop-up reads the cap when it
                // opens, so a cap going from 1 to 2 is announced as 2.
                node.MaxAvailableLevel++;
                GenericCallBack.OnUpgradeSkillAvailable?.Invoke(node);
                upgraded = node;
            }
        }

        // Stays null for a reward paid at once, so no electron window follows and the quest is not
        // paid twice.
        string? shown = reward.PaidAtOnce ? null : reward.Quest;
        if (reward.Quest is { } quest && reward.PaidAtOnce)
        {
            Profile.PayQuest(quest);
        }

        // The electrons wait for the new level's pop-up, so that the two do not cover each other.
        if (upgraded is not null)
        {
            Announce(() => ShowUpgradeNodeEffect(upgraded, shown));
        }
        else if (shown is not null)
        {
            RewardElectronsIfNotDone(shown);
        }
    }

    private Steps AfterUpgradePopup(UIUpgradeSkillEffect popup, string? quest)
    {
        yield return Wait.Until(() => !popup.Exists);
        GenericNPC.CanTalk = true;
        ShowQuestElectrons(quest);
    }

    // A loaded game has not earned the level that the pop-up announces, nor the electrons that would follow it.
    private void DropUpgradePopup()
    {
        upgradeOp?.Stop();
        upgradeOp = null;
        upgradePopup.Live?.Entity.Destroy();
        upgradePopup = null;
    }

    private void ShowQuestElectrons(string? quest)
    {
        if (quest is not null && !Profile.IsQuestDone(quest))
        {
            ShowElectronRewardEffect(quest, Profile.QuestRewards.ElectronsOf(quest));
        }
    }

    private void Announce(Action popup)
    {
        GenericNPC.CanTalk = false;
        rewardTimer = TimerUtil.DelayCall(RewardDelay, popup);
    }
}
