namespace Lumarra;

/// <summary>The running side quests and their rewards. It also answers the talk button, and turns a line's event into an emoji.</summary>
public sealed class QuestManager : SavedComponent
{
    public const string FountainQuest = "Activate Fountain";

    public QuestObjectives questObjectives = null!;
    /// <summary>Shown when a quest pays; a manager without one pays all the same.</summary>
    public Entity? questCompletedPopup;
    public Label? rewardText;

    public QuestManager() => saveKey = nameof(QuestManager);

    public static QuestManager? Instance { get; private set; }

    public List<Quest> currentQuests { get; } = [];

    public int totalTasks { get; set; }

    public int tasksDone { get; private set; }

    protected override int SaveVersion => 2;

    public static void OnTalkClicked()
    {
        if (PlayerController.lastClickToTalk.Live is { } npc)
        {
            npc.StartInteraction();
            (PlayerController.lastTalkingTo, PlayerController.lastClickToTalk) = (npc, null);
        }

        PlayerController.Instance.Live?.ShowTalkButton(false);
    }

    public static void ShowEmotion(SentenceEvent sentence)
    {
        Log.Info($"Emotion Id: {sentence.data}");
        if (DialogueManager.Instance.Live?.CurrentNpc.Live is not { } npc)
        {
            return;
        }

        if (((npc as IEmotional)?.Emotions ?? npc.GetInChildren<EmotionController>()) is { } emotions)
        {
            emotions.ShowNormalEmos(sentence.data, show: true);
        }
        else
        {
            Log.Error("currentNPC is not RobotNPC and not quest");
        }
    }

    /// <summary>Lists a quest with the reward that its row in the table gives now.</summary>
    public void AddQuest(string title, int count, float doneCount) => AddQuest(title, count, Profile.QuestRewards.Find(title) ?? 0, doneCount);

    /// <summary>A title that is listed already takes the new count, and one more done sub-task.</summary>
    public void AddQuest(string title, int count, int rewardsXP, float doneCount)
    {
        if (currentQuests.Find(quest => quest.title == title) is { } listed)
        {
            (listed.count, listed.doneCount) = (count, listed.doneCount + 1);
        }
        else
        {
            currentQuests.Add(new Quest { title = title, count = count, doneCount = doneCount, rewardXP = rewardsXP });
        }

        (totalTasks, tasksDone) = (totalTasks + count, tasksDone + (int)doneCount);
        questObjectives.ShowPage(currentQuests.FindIndex(quest => quest.title == title));
        questObjectives.activateEffect.Active = true;
        CallAfter(3, desableActivateEffect);
    }

    public void SetSubQuestDone(string questTitle)
    {
        if (currentQuests.Find(listed => listed.title == questTitle) is not { } quest)
        {
            Log.Error($"Not able to find quest {questTitle}");
            return;
        }

        bool complete = ++quest.doneCount >= quest.count;
        if (complete)
        {
            Reward(questTitle);
        }

        if (complete && questTitle == FountainQuest)
        {
            Profile.ReportAchievmentProgress(nameof(Profile.GameAchievements.ActivateFountains), 100);
        }

        tasksDone++;
        questObjectives.ShowPage(currentQuests.IndexOf(quest));
        questObjectives.completeEffect.Active = true;
        CallAfter(complete ? 10 : 7, disableCompleteEffect);
    }

    /// <summary>Pays what the quest's row says, and shows the popup, only the first time for each name.</summary>
    public void Reward(string questName)
    {
        if (Profile.PayQuest(questName))
        {
            ShowElectronRewards(Profile.QuestRewards.ElectronsOf(questName));
        }
    }

    public void UpdateQuestGUI() => questObjectives.ShowPage(questObjectives.currentPage);

    public void ShowElectronRewards(int reward)
    {
        questCompletedPopup.Live?.Active = true;
        rewardText.Live?.Text = string.Format(Localization.GetString("Electron Reward", Name), reward);
    }

    public void OnCollectReward() => questCompletedPopup.Live?.Active = false;

    public void Clear()
    {
        currentQuests.Clear();
        totalTasks = tasksDone = 0;
        UpdateQuestGUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart() => UpdateQuestGUI();

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(totalTasks);
        writer.Write(tasksDone);
        writer.Write(currentQuests.Count);
        foreach (var quest in currentQuests)
        {
            writer.Write(quest.title);
            writer.Write(quest.count);
            writer.Write(quest.doneCount);
            writer.Write(quest.rewardXP);
        }
    }

    protected override void Read(BinaryReader reader, int version)
    {
        // The two totals follow from the quests.
        reader.ReadInt64();
        List<(string Title, int Count, float Done, int? Reward)> quests = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (title, count, done) = (reader.ReadString(), reader.ReadInt32(), reader.ReadSingle());

            // The record keeps the reward it was handed out with; the table's row is what pays.
            quests.Add((title, count, done, version >= 2 ? reader.ReadInt32() : null));
        }

        SaveRecord.AtEnd(reader);
        Clear();
        foreach (var (title, count, done, reward) in quests)
        {
            if (reward is { } electrons)
            {
                AddQuest(title, count, electrons, done);
            }
            else
            {
                AddQuest(title, count, done);
            }
        }
    }

    private void desableActivateEffect() => questObjectives.activateEffect.Active = false;

    private void disableCompleteEffect() => questObjectives.completeEffect.Active = false;

    public sealed class Quest
    {
        public string title = "";
        public int count;
        public float doneCount;

        /// <summary>What its row paid when it was handed out, kept in the saved record.</summary>
        public int rewardXP;
    }
}
