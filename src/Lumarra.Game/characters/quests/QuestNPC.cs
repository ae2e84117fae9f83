/*
 * Drives quests through talk. StartInteraction moves on to the next quest if the last one is done
 * and picks the dialogue stage; the end of that talk starts the quest and opens its objects. Each
 * solved object then comes in through OnSolvePuzzle, which records it and tells the quest manager.
 * A finished quest stays current until the next talk.
 */
namespace Lumarra;

/// <summary>Hands out its quests one after another. Each is a set of objects for the player to solve.</summary>
public partial class QuestNPC : SavedNPC, IEmotional, IPaysQuests
{
    public List<Quest> quests = [];
    public EmotionController? emotionController;

    /// <summary>-1 until the first quest is handed out.</summary>
    public int currentQuest { get; private set; } = -1;

    /// <summary>
    /// Null both before the first quest, at -1, and after the last, when the index equals the
    /// count.
    /// </summary>
    public Quest? current => quests.ElementAtOrDefault(currentQuest);

    public bool didSpokeToPlayer { get; private set; }

    EmotionController? IEmotional.Emotions => emotionController.Live;

    /// <summary>The quest manager pays each quest under its title once all its objects are solved.</summary>
    public virtual IEnumerable<string> PaidQuests => quests.Select(quest => quest.title);

    public static void SetQuestObjectState(Entity obj, bool state)
    {
        // Opening also activates the object, but closing leaves it visible and only stops it from
        // being used.
        obj.Active |= state;
        obj.GetInChildren<MiniMapMarker>(includeInactive: true)?.Enabled = state;
        obj.GetInChildren<BoxCollider>(includeInactive: true)?.Enabled = state;
        obj.GetInChildren<IQuestTask>(includeInactive: true)?.SetOpen(state);
        if (obj.GetInChildren<ClickEvent>() is { } click)
        {
            (click.clicked, click.Enabled) = (!state, state);
        }
    }

    public override void StartInteraction()
    {
        didSpokeToPlayer = true;
        // With two quests the index goes from -1 to 0, 1 and then 2. There current is null, so
        // neither test holds and it stays.
        if (currentQuest < 0 || current is { IsDone: true })
        {
            currentQuest++;
        }

        // A started quest reaching this line is still unfinished, so it gets the completion stage;
        // a new one gets its own dialogue. The stage is set before the base begins the talk.
        Stage = current is null ? AutoStage : current.started ? RobotNPC.CompleteQuestStage : current.dialogId;
        base.StartInteraction();
    }

    public override void OnDialogueEnd() => FinishOwnTalk(() =>
    {
        if (current is { started: false } quest)
        {
            // Marked first, so another end of talk can't list the quest twice.
            quest.started = true;
            StartQuest(quest);
        }
    });

    public override void ResetNPC() => ResumeMove();

    public virtual void StartQuest(Quest quest)
    {
        QuestManager.Instance.Live?.AddQuest(quest.title, quest.objects.Count, 0);
        quest.objects.ForEach(obj => SetQuestObjectState(obj, true));
    }

    public virtual void OnSolvePuzzle(Entity obj)
    {
        if (TryComplete(obj))
        {
            // TryComplete returns true only with a current quest, so it can't be null here.
            QuestManager.Instance.Live?.SetSubQuestDone(current!.title);
        }
    }

    /// <summary>
    /// Wipes the progress and closes the objects but leaves currentQuest alone; Read sets that
    /// afterwards.
    /// </summary>
    public void clear()
    {
        foreach (var quest in quests)
        {
            quest.completed.Clear();
            quest.started = false;
            quest.objects.ForEach(obj => SetQuestObjectState(obj, false));
        }

        ResetNPC();
    }

    /// <summary>Checked before it is counted, so that a repeat can neither complete nor pay a quest.</summary>
    protected bool TryComplete(Entity obj)
    {
        if (current is not { } quest)
        {
            return false;
        }

        int index = quest.objects.IndexOf(obj);
        if (index < 0 || quest.completed.Contains(index))
        {
            Log.Error(index < 0 ? "Not able to find object in list" : "object already solved");
            return false;
        }

        quest.completed.Add(index);
        // A solved object is closed at once, though it stays visible.
        SetQuestObjectState(obj, false);
        return true;
    }

    protected override int TalkAnimationOf(Dialogue? line) => line?.animationIndex ?? -1;

    protected override void OnStart()
    {
        base.OnStart();
        // Closes the objects, so none is on offer before its quest is handed out.
        clear();
        clickToTalk = false;
    }

    protected override void OnUpdate() => emotionController.Live?.Watch(this);

    public sealed class Quest
    {
        [Localize]
        public string title = "";

        public string dialogId = "";
        public List<Entity> objects = [];

        /// <summary>Indices into the objects, in the order of solving.</summary>
        public List<int> completed = [];

        /// <summary>
        /// Set when the talk that hands the quest out ends, or by a load that makes it current.
        /// </summary>
        public bool started;

        /// <summary>
        /// Comparing counts is enough because no index is recorded twice. A quest without objects
        /// is done from the outset.
        /// </summary>
        public bool IsDone => completed.Count == objects.Count;
    }
}
