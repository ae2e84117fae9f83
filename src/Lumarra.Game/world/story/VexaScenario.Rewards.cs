namespace Lumarra;

public sealed partial class VexaScenario : IPaysQuests
{
    private const float RewardDelay = 3;

    private int rewardTimer = -1;
    private int rewardQuestAmount;
    private string? rewardQuestName;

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

    private void Give(StageReward reward)
    {
        var node = reward.Node is { } name ? SkillTree.Instance.GetNode(name) : null;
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
                node.MaxAvailableLevel++;
                GenericCallBack.OnUpgradeSkillAvailable?.Invoke(node);
            }
        }

        if (reward.Quest is { } quest && reward.PaidAtOnce)
        {
            Profile.PayQuest(quest);
        }
        else if (reward.Quest is { } shown)
        {
            RewardElectronsIfNotDone(shown);
        }
    }

    private void Announce(Action popup)
    {
        GenericNPC.CanTalk = false;
        rewardTimer = TimerUtil.DelayCall(RewardDelay, popup);
    }
}
