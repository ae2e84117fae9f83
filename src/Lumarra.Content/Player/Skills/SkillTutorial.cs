/*
 * Sets up the skill tree lesson: the mascot, a hidden overlay one order above the tree's page, one
 * hidden step for each stage, and a reward popup, all tied together by the quest component. Build
 * needs Cast and SkillScreen to be provided already, because it takes the dialogue panel, the
 * buttons and the default body's node from them. The quest is created before the steps and the
 * popup, since their buttons call back into it. The end of a dialogue reaches it through
 * OnDialogueEnd.
 */
namespace Lumarra.Content;

/// <summary>The mascot who teaches the skill tree, and the overlays of the lesson.</summary>
public static class SkillTutorial
{
    public static void Build(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var look = StoryCharacters.Looks["Pelko V2"];
        var mascot = cast.Add(new GenericNPC { clickToTalk = true }, "pelkoV2", "Pelko V2", Spots.InsideGate.At(-7, 22, 120), look);
        var skills = fair.Need<SkillScreen>();
        var root = fair.World.Child("Skill tutorial");
        var overlay = root.Child("Lesson").Hidden().ScreenCanvas(Theme.PageOrder + 1);
        // Invisible, yet it takes the pointer away from the page and HUD below for as long as the
        // overlay is active.
        overlay.Box("Shield").Add(new Image { Color = Color.Clear, BlocksPointer = true });
        var quest = root.Add(new SkillTreeTutorialQuest
        {
            pelkoV2 = mascot,
            skillTreeUI = skills.Screen,
            skillTreeNode = skills.Nodes[SkillTree.DefaultBody],
            tutorialUI = overlay,
            dialogUI = cast.Panel,
            openDialog = new() { text = "Click this button to open the tree." },
            clickDialog = new() { text = "That is you! Select your body." },
            upgradeDialog = new() { text = "Spend electrons here to upgrade it." },
            revealDialog = new() { text = "Each new level lifts the fog from another body." },
            closeDialog = new() { text = "Now close the tree, and off you go!" },
        });
        quest.effectMaterial = new UiMaterial { tint = Theme.Gold, amount = 0.45f };
        quest.openGroup = [Graphic(skills.Open)];
        quest.nodeGroup = [Graphic(quest.skillTreeNode.nodeButton)];
        quest.upgradeGroup = [Graphic(skills.Screen.nodeInfo.upgrade)];
        quest.closeGroup = [Graphic(skills.Close)];
        quest.openTutorial = Step("Open", skills.Open);
        quest.clickNodeTutorial = Step("Select", quest.skillTreeNode.nodeButton);
        quest.upgradeTutorial = Step("Improve", skills.Screen.nodeInfo.upgrade);
        // Without a target, Step adds no ring, so nothing inside this step calls OnNext.
        quest.revealTutorial = Step("Reveal", null);
        quest.closeTutorial = Step("Leave", skills.Close);
        // Both fields share one panel, which is a child of the overlay and therefore hidden along
        // with it.
        quest.dialogUI1 = quest.dialogUI2 = DialoguePanel.Build(overlay);
        // The popup hangs from root and not from the overlay, so it can show while the overlay is
        // hidden.
        quest.finishUI = RewardPopup(root.Child("Lesson reward").Hidden(), quest);
        cast.DialogueEnded.Add(quest.OnDialogueEnd);
        fair.Provide(quest);

        Entity Step(string name, Button? target)
        {
            var step = overlay.Box(name).Hidden();

            // Escape would close the tree under the lesson.
            step.Add<BackKeyListener>();
            if (target.Exists)
            {
                var ring = step.Shape(Theme.Gold, 36).Named("Spotlight");
                ring.Stroke = 5;
                // The ring is itself a button that calls quest.OnNext; the target only lends its
                // rectangle to the spotlight.
                ring.Entity.AsButton(quest.OnNext).Entity.Add(new UiSpotlight { target = target.Entity.UiRect });
                ring.Entity.Add(new ClipPlayer(Beckon) { PlayOnEnable = true });
            }

            return step;
        }
    }

    /// <summary>
    /// A missing button gives null instead of an exception, and the group then holds a null entry.
    /// </summary>
    private static Visual? Graphic(Button? button) => button.Live?.Entity.Get<Visual>();

    /// <summary>
    /// The margin goes from 6 to 13 and back to 6 within one second. Equal first and last keys let
    /// the loop restart without a jump.
    /// </summary>
    private static Clip Beckon { get; } =
        new Clip("Beckon", 1, Wrap.Loop).Animate("", (UiSpotlight spot) => spot.margin, (0, 6), (0.5f, 13), (1, 6));

    private static Entity RewardPopup(Entity root, SkillTreeTutorialQuest quest)
    {
        var dialog = root.Dialog(420);
        root.Add(new SoundSource { Clip = Sounds.Reward, PlayOnEnable = true });
        root.Add<BackKeyListener>().onBack.Add(Close);
        dialog.Body.Row().Centered().Icon(Icons.Electron, 72, Theme.Gold);
        dialog.Body.Text("", TextStyle.Heading).Centered().Named("Dis");
        dialog.Footer.PrimaryButton("Claim", Close).Grow();
        return root;

        // The Claim button and the back key both end here, so leaving with Escape claims the
        // reward too. The popup is hidden before the quest is told.
        void Close()
        {
            root.Active = false;
            quest.OnCloseRewardElectrons();
        }
    }
}
