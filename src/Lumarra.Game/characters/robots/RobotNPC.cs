/*
 * Gives a robot its quests and picks its dialogue from their state. OnStart subscribes to the load
 * and quest events, then runs the load handler once itself to reset the quests. After that
 * UpdateLocalQuests copies progress into the robot's own Quest objects, which NextQuest and
 * StartInteraction read.
 */
using QuestSystem;

namespace Lumarra;

/// <summary>A robot that offers the quests of the quest graph, and minds being crowded.</summary>
public class RobotNPC : GenericNPC, IEmotional, IPaysQuests
{
    public const string CompleteQuestStage = "Complete Quest";

    public List<Quest> quests = [];
    public EmotionController? emotionController;

    EmotionController? IEmotional.Emotions => emotionController.Live;

    /// <summary>A quest of the graph is paid under its title when its last event is done.</summary>
    public IEnumerable<string> PaidQuests => quests.Select(quest => quest.title);

    public Quest? NextQuest() => quests.Find(static quest => !quest.isActive && !quest.isComplete);

    public void UpdateLocalQuests(Quest newQuest)
    {
        // Quests are matched by id, as newQuest may be another object than the one in the list; an
        // unknown id is ignored.
        if (quests.Find(quest => quest.id == newQuest.id) is { } own)
        {
            (own.isActive, own.isComplete) = (newQuest.isActive, newQuest.isComplete);
        }
    }

    public void OnLoadSaveGame(SaveGameSystem.SaveInfo? info)
    {
        quests.ForEach(quest => quest.Reset());
        ResetNPC();
    }

    /// <summary>
    /// The answer comes from Profile and not from diff, which is why OnStart can pass -1.
    /// </summary>
    public virtual void OnDifficultyChange(float diff) => clickToTalk = !Profile.IsNobe;

    public override void StartInteraction()
    {
        // A quest under way goes before a new offer; with neither, the stage is AutoStage.
        Stage = quests.Exists(quest => quest is { isActive: true, isComplete: false }) ? CompleteQuestStage : NextQuest()?.dialogId ?? AutoStage;
        base.StartInteraction();
    }

    public override void OnDialogueEnd() => FinishOwnTalk();

    public override void ResetNPC() => ResumeMove();

    protected override int TalkAnimationOf(Dialogue? line) => line?.animationIndex ?? -1;

    protected override void OnStart()
    {
        base.OnStart();
        GenericCallBack.OnLoadSaveGame += OnLoadSaveGame;
        GenericCallBack.OnQuestUpdated += UpdateLocalQuests;
        OnDifficultyChange(-1);
        OnLoadSaveGame(null);
    }

    protected override void OnUpdate() => emotionController.Live?.Watch(this);

    protected override void OnDestroy()
    {
        // The events outlive the robot, so without this they would go on calling it after its
        // destruction.
        GenericCallBack.OnLoadSaveGame -= OnLoadSaveGame;
        GenericCallBack.OnQuestUpdated -= UpdateLocalQuests;
    }
}
