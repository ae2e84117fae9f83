namespace Lumarra;

public sealed partial class Profile
{
    /// <summary>The reward type of <see cref="QuestComplete"/> that pays electrons.</summary>
    public const int ElectronReward = 1;

    /// <summary>What each quest pays: the table "QuestRewards".</summary>
    public static RewardTable QuestRewards => field ??= RewardTable.Load("QuestRewards");

    /// <summary>Raised on every completion, repeats included.</summary>
    public static event Action<string>? OnQuestCompleted;

    /// <summary>The names of the completed quests; null before the first.</summary>
    public static List<string>? Quests
    {
        get => GetStringList("Quests");
        set => SetStringList("Quests", value);
    }

    /// <summary>Records a completion. Only the first of each name is rewarded, and only that one gives true.</summary>
    public static bool QuestComplete(string questName, int rewardType, int rewardAmount)
    {
        OnQuestCompleted?.Invoke(questName);
        bool first = AddQuest(questName);
        if (first && rewardType == ElectronReward)
        {
            Reward(rewardAmount);
        }

        Add(new QuestCompleteAction { questName = questName, rewardType = rewardType, rewardAmount = rewardAmount });
        Analytics.Send("QuestCompleted", ("questName", questName), ("rewardType", rewardType), ("rewardAmount", rewardAmount));
        return first;
    }

    /// <summary>Completes a quest with the electrons of its row in <see cref="QuestRewards"/>.</summary>
    public static bool PayQuest(string questName) => QuestComplete(questName, ElectronReward, QuestRewards.ElectronsOf(questName));

    public static bool AddQuest(string? questName)
    {
        if (string.IsNullOrEmpty(questName) || IsQuestDone(questName))
        {
            return false;
        }

        Quests = [.. Quests ?? [], questName];
        return true;
    }

    public static bool IsQuestDone(string? questName)
    {
        if (string.IsNullOrEmpty(questName) || Quests is not { } done)
        {
            return false;
        }

        foreach (string quest in done)
        {
            if (string.Equals(quest, questName, StringComparison.InvariantCulture))
            {
                return true;
            }
        }

        return false;
    }

    private static void Reward(int electrons)
    {
        Electrons += electrons;
        GenericCallBack.OnElectronsRewarded?.Invoke(electrons);
    }
}
