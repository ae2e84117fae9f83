/*
 * Runs a guided lesson that starts when the player finishes talking to pelkoV2 and ends in a
 * one-time electron reward. OnDialogueEnd begins it, and each OnNext call then performs the
 * awaited action itself and moves to the next stage through Step, which swaps the overlay and the
 * mascot's line. The upgrade step is the exception: it waits on a timer, and OnRevealed moves on
 * from there. Finish shows the reward, but the payment is made only in OnCloseRewardElectrons.
 * Highlight and Restore share origMats, so a group has to be restored before the next is
 * highlighted.
 */
namespace Lumarra;

/// <summary>A mascot walks the player through the first upgrade, and pays for the attention once.</summary>
public sealed class SkillTreeTutorialQuest : SavedComponent, IPaysQuests
{
    public const string SAVE_KEY = "SkillTreeTutorialQuest";
    public const string QuestId = "SkillTreeTutorial";

    private const float RevealSeconds = 5.5f;

    public GenericNPC pelkoV2 = null!;
    public SkillTreeUI2 skillTreeUI = null!;
    public SkillTreeNodeUI2 skillTreeNode = null!;
    public Entity tutorialUI = null!;

    // The overlay of each step, which also highlights what is to be touched.
    public Entity openTutorial = null!, clickNodeTutorial = null!, upgradeTutorial = null!, revealTutorial = null!, closeTutorial = null!;
    public Entity finishUI = null!;
    public DialogueUI dialogUI = null!, dialogUI1 = null!, dialogUI2 = null!;
    public Dialogue openDialog = null!, clickDialog = null!, upgradeDialog = null!, revealDialog = null!, closeDialog = null!;

    /// <summary>Put on the graphics of each step's group, which are what the player is to touch then.</summary>
    public UiMaterial? effectMaterial;
    public List<Visual?> openGroup = [], nodeGroup = [], upgradeGroup = [], closeGroup = [];

    private readonly List<UiMaterial?> origMats = [];
    /// <summary>
    /// The id of the running reveal timer, or -1 when none runs; OnNext reads the sign to ignore
    /// presses during the wait.
    /// </summary>
    private int revealTimer = -1;
    /// <summary>
    /// Above 0 only between Finish and the closing of the reward window, and so also the mark that
    /// a payment is still due.
    /// </summary>
    private int rewardAmount;

    public SkillTreeTutorialQuest() => saveKey = SAVE_KEY;

    public IEnumerable<string> PaidQuests => [QuestId];

    public enum Stage
    {
        /// <summary>
        /// The number of the stage is what gets saved, and Read takes 0 as not yet taken, so Start
        /// must stay first.
        /// </summary>
        Start,
        OpenTutorial,
        ClickNodeTutorial,
        UpgradeTutorial,
        CloseTutorial,
        End,
    }

    public Stage stage { get; private set; }

    /// <summary>From the first overlay to the last, while the lesson opens and closes the tree itself.</summary>
    public bool InProgress => stage is not (Stage.Start or Stage.End);

    public void OnDialogueEnd(GenericNPC npc)
    {
        if (npc is RobotNPC)
        {
            return;
        }

        Log.Info($"SkillTreeTutorialQuest::OnDialogueEnd({npc})");
        if (npc == pelkoV2 && stage == Stage.Start)
        {
            Begin();
        }
        else if (npc == pelkoV2)
        {
            PlayerController.Instance.Live?.StopInteraction();
        }
    }

    public void OnNext()
    {
        switch (stage)
        {
            case Stage.OpenTutorial:
                Restore(openGroup);
                skillTreeUI.Show(checkPlayerState: false);
                Highlight(nodeGroup);
                Step(Stage.ClickNodeTutorial, clickNodeTutorial, clickDialog);
                break;
            case Stage.ClickNodeTutorial:
                Restore(nodeGroup);
                skillTreeNode.OnNodeClick();
                Highlight(upgradeGroup);
                Step(Stage.UpgradeTutorial, upgradeTutorial, upgradeDialog);
                break;
            // The stage stays the same while the new nodes are revealed, so only the timer tells
            // the first press from later ones, which match no case and do nothing.
            case Stage.UpgradeTutorial when revealTimer < 0:
                Restore(upgradeGroup);
                skillTreeNode.Upgrade();
                Step(stage, revealTutorial, revealDialog);
                revealTimer = TimerUtil.DelayCall(RevealSeconds, OnRevealed);
                break;
            case Stage.CloseTutorial:
                Restore(closeGroup);
                skillTreeUI.Hide();
                Finish();
                break;
        }
    }

    public void OnCloseRewardElectrons()
    {
        GenericNPC.CanTalk = true;
        if (rewardAmount > 0)
        {
            Profile.PayQuest(QuestId);
            // Zeroing the amount makes a second call pay nothing.
            rewardAmount = 0;
        }
    }

    protected override void OnStart() => SetOffered(true);

    // The timer and the ban on talking would both outlive the scene.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimerUtil.Cancel(revealTimer);
        GenericNPC.CanTalk |= rewardAmount > 0;
    }

    protected override void Write(BinaryWriter writer) => writer.Write((int)stage);

    protected override void Read(BinaryReader reader, int version)
    {
        // A lesson saved midway, say at UpgradeTutorial (3), comes back as End rather than
        // resuming: only 0 offers it again.
        bool offered = reader.ReadInt32() == 0;
        SaveRecord.AtEnd(reader);
        SetOffered(offered);
        TimerUtil.Cancel(revealTimer);
        (revealTimer, rewardAmount) = (-1, 0);
    }

    private void SetOffered(bool offered)
    {
        (stage, pelkoV2.Stage) = offered ? (Stage.Start, "Quest") : (Stage.End, "Auto");
        pelkoV2.clickToTalk = !offered || !Profile.IsNobe;
    }

    private void Begin()
    {
        // Gives the lesson an upgrade to perform: at level 1 with 1 allowed, the limit rises to 2.
        // The property caps it at maxLevel, so a node at its top level stays as it is.
        if (SkillTree.Instance.DefaultNode is { } wheel && wheel.level == wheel.maxAvailableLevel)
        {
            wheel.MaxAvailableLevel = wheel.level + 1;
        }

        tutorialUI.Active = true;
        Highlight(openGroup);
        dialogUI.Close();
        Step(Stage.OpenTutorial, openTutorial, openDialog);
    }

    private void Step(Stage next, Entity overlay, Dialogue line)
    {
        stage = next;
        foreach (var each in new[] { openTutorial, clickNodeTutorial, upgradeTutorial, revealTutorial, closeTutorial })
        {
            each.Active = each == overlay;
        }

        (next == Stage.OpenTutorial ? dialogUI1 : dialogUI2).Show(pelkoV2.npcName, pelkoV2.avatar, line, showNext: false);
    }

    private void OnRevealed()
    {
        revealTimer = -1;
        Highlight(closeGroup);
        Step(Stage.CloseTutorial, closeTutorial, closeDialog);
    }

    /// <summary>
    /// Remembers each live graphic's material before replacing it; clearing the list first drops
    /// what the previous group had.
    /// </summary>
    private void Highlight(List<Visual?> group)
    {
        origMats.Clear();
        foreach (var graphic in group)
        {
            if (graphic.Live is { } present)
            {
                origMats.Add(UiMaterial.Of(present));
                UiMaterial.Set(present, effectMaterial);
            }
        }
    }

    private void Restore(List<Visual?> group)
    {
        for (int i = 0; i < Math.Min(group.Count, origMats.Count); i++)
        {
            if (group[i].Live is { } present)
            {
                UiMaterial.Set(present, origMats[i]);
            }
        }
    }

    private void Finish()
    {
        dialogUI2.Close();
        closeTutorial.Active = tutorialUI.Active = false;
        PlayerController.Instance.Live?.StopInteraction();
        SetOffered(false);
        // Talk stays barred while the reward window is up, and OnCloseRewardElectrons gives it
        // back. With the quest already paid there is no window, so talk is allowed at once.
        GenericNPC.CanTalk = Profile.IsQuestDone(QuestId);
        if (!GenericNPC.CanTalk)
        {
            (finishUI.Active, rewardAmount) = (true, Profile.QuestRewards.ElectronsOf(QuestId));
            finishUI.GetAllInChildren<Label>().Find(label => label.Entity.Name == "Dis")?.Text =
                string.Format(Localization.GetString("Electron Reward", QuestId), rewardAmount);
        }
    }
}
