/*
 * Drives the story as one long routine that watches the stage property. OnStart restores the stage
 * from the profile and runs Scenario, and other code moves the story on by changing the stage,
 * usually through Advance, which the routine notices in its wait. StageOrder picks the successor,
 * which depends on Profile.IsPro. OnCreate registers the save keys and event handlers that
 * OnDestroy removes.
 */
namespace Lumarra;

/// <summary>The story of the fair: it starts a stage, waits until something moves the story on, ends the stage, and saves.</summary>
public sealed partial class VexaScenario : Component
{
    private Stage _stage;
    private Routine? scenarioOp;
    private Routine? generalOp;
    private int generalTimer = -1;

    public static VexaScenario? Instance { get => field.Live; private set; }

    /// <summary>Whether the map may teleport the player, as it always may in a scene without a story.</summary>
    public static bool AllowsTeleport => Instance.Live?.CanTeleport ?? true;

    public Stage stage
    {
        get => _stage;
        set
        {
            // A change during a load is logged and dropped, so a caller cannot assume that its
            // Advance took effect.
            if (SaveGameSystem.IsLoading)
            {
                Log.Error($"Trying to change stage to: {value} while loading");
                return;
            }

            _stage = value;
        }
    }

    public Stage CurrentStage => _stage;

    /// <summary>
    /// Strictly later: during PowerPuzzle2 itself the answer is still false.
    /// </summary>
    public bool CanTeleport => stage > Stage.PowerPuzzle2;

    private static PlayerController Player => PlayerController.Instance!;

    public static Stage GetNextStage(Stage current) => StageOrder.After(current, Profile.IsPro);

    public void AdvanceScenario()
    {
        if (stage < Stage.ExploreVexa)
        {
            Advance();
        }
    }

    /// <summary>
    /// Naming the expected stage makes a repeated or late call harmless, since the story has by
    /// then left that stage.
    /// </summary>
    public void AdvanceScenarioIfStage(Stage expected)
    {
        if (stage == expected)
        {
            Advance();
        }
    }

    protected override void OnCreate()
    {
        entryCutScene.Entity.Active = false;
        SaveGameSystem.Add(SaveKeyScenario, this);
        SaveGameSystem.Add(SaveKeySkillTree, this);
        Instance = this;
        GenericCutScene.IsPlaying = false;
        GenericCallBack.OnLanguageChanged += onLanguageChanged;
        Profile.OnQuestCompleted += OnQuestCompleted;
    }

    protected override void OnStart()
    {
        VexaPauseListener.preventPause = false;
        Profile.GameStart(Scenes.Current);
        ClearStage();
        // Writes the field directly, since the property would refuse the value during a load.
        // Scenario waits for the load to end before it uses the stage.
        _stage = (Stage)Profile.ScenarioStageOffset;
        scenarioOp = Run(Scenario());
        pelkoAlpha.HasObjective = true;
    }

    protected override void OnDestroy()
    {
        CancelTimers();
        Profile.GameEnd(Scenes.Current);
        SaveGameSystem.Remove(SaveKeyScenario);
        SaveGameSystem.Remove(SaveKeySkillTree);
        GenericCallBack.OnLanguageChanged -= onLanguageChanged;
        Profile.OnQuestCompleted -= OnQuestCompleted;
    }

    private Steps Scenario()
    {
        while (SaveGameSystem.IsLoading)
        {
            yield return Wait.Frame;
        }

        Profile.StoryStage = (int)stage;

        // An opening that has played, or that a jump has cut short, stays away.
        entryCutScene.Entity.Active = stage == Stage.Start && !entryCutScene.IsFinished;
        // Switches the game object on when the opening will not play, and otherwise leaves it as
        // it was.
        entryCutScene.vexagame.Active |= !entryCutScene.Entity.Active;
        SetGates();
        if (stage == Stage.Start)
        {
            ResetSkills();
            yield return Wait.Until(() => entryCutScene.IsFinished);
            EnsureBody();
            startTutorial.Active = true;
            yield return Wait.While(() => startTutorial.Active);
            yield return Wait.Seconds(3);
            Advance();
            // Saved here because the opening runs before the loop, which saves only after the
            // stages it handles itself.
            SaveUserProgress();
        }

        EnsureBody();
        ZV.SceneImposter.SceneImposter.instance.Live?.EnableImposter();
        stage = StageOrder.IsUnused(stage) ? GetNextStage(stage) : stage;
        // A finished story resumes in ExploreVexa; with End the loop below would not run at all.
        stage = stage == Stage.End ? Stage.ExploreVexa : stage;
        UpdateFlags();

        while (stage != Stage.End)
        {
            var last = stage;
            Profile.StoryStage = (int)last;
            OnStageStart(last);
            var next = GetNextStage(last);
            // Accepts a jump past the next stage. If stages 3, 4, 5 and 6 follow each other and
            // the stage goes from 3 to 6, stage 3 ends and 6 starts, with no start or end for 4
            // and 5. A move backwards does not end the wait.
            yield return Wait.Until(() => stage >= next);
            // Takes the stage that was started, as the property already holds the new one.
            OnStageEnd(last);
            SaveUserProgress();
        }

        scenarioOp = null;
    }

    private void Advance() => stage = GetNextStage(stage);

    /// <summary>
    /// generalTimer remembers only the latest delay, so a second call loses the handle of the
    /// first.
    /// </summary>
    private void After(float seconds, Action step) => generalTimer = TimerUtil.DelayCall(seconds, step);

    private static void ResetSkills()
    {
        SkillTree.Instance.ResetNodes();
        Equip(SkillTree.DefaultBody);
    }

    private static void Equip(string body)
    {
        if (Profile.LastEquippedSkill != body)
        {
            Profile.EquipSkill(body, 0);
        }
    }

    private static void EnsureBody()
    {
        if (!Player.currentRobot.Exists)
        {
            Player.SwitchRobot(Profile.LastEquippedSkill);
        }
    }

    // By the stage and not by the puzzles, which the free mode and the jumps leave unsolved behind an open gate.
    private void SetGates()
    {
        vexaGate.Stop();
        // A gate stays shut during the stage named by OpensAfter and opens from the one after it.
        gates.ForEach(gate => gate.Parts.JumpTo(open: stage > gate.OpensAfter));
    }
}
