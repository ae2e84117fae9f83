/*
 * Takes the skill tree lesson twice and checks that it upgrades and pays the first time alone. The
 * local TakeLesson starts the lesson through the quest's own handler and follows the glow from
 * step to step up to the End stage; the upgrade is then checked after Claim.
 */
namespace Lumarra.Tests;

public class SkillTutorialJourneys
{
    [Fact]
    public void TheLessonUpgradesOnceAndPaysOnce() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var quest = Find.First<SkillTreeTutorialQuest>()!;
        Profile.QuestComplete("Shopping money", 1, 100);
        byte[] beforeLesson = quest.OnCollectSaveData(quest.saveKey);

        TakeLesson();
        Assert.False(GenericNPC.CanTalk);
        game.Click("Claim");
        Assert.Equal(2, SkillTree.Instance.DefaultNode!.level);
        Assert.True(GenericNPC.CanTalk && Profile.IsQuestDone(SkillTreeTutorialQuest.QuestId));

        // Winds back the quest's own record but not the profile, where the quest stays done. The
        // lesson can run again, yet its finish window must stay shut.
        quest.OnLoadSaveData(quest.saveKey, beforeLesson);
        TakeLesson();
        Assert.False(quest.finishUI.Active);

        void TakeLesson()
        {
            // Each step lends its glow to what is to be touched, and gives it back when the step is done.
            quest.OnDialogueEnd(quest.pelkoV2);
            Assert.Same(quest.effectMaterial, UiMaterial.Of(quest.openGroup[0]!));
            game.Click("Open/Spotlight");
            Assert.Null(UiMaterial.Of(quest.openGroup[0]!));
            Assert.Same(quest.effectMaterial, UiMaterial.Of(quest.nodeGroup[0]!));
            game.Click("Select/Spotlight").Seconds(0.5f).Click("Improve/Spotlight").Press(Key.Escape);
            Assert.Null(UiMaterial.Of(quest.upgradeGroup[0]!));
            quest.OnNext();
            game.Click("Leave/Spotlight");
            Assert.Equal(SkillTreeTutorialQuest.Stage.End, quest.stage);
        }
    });
}
