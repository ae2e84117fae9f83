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

        quest.OnLoadSaveData(quest.saveKey, beforeLesson);
        TakeLesson();
        Assert.False(quest.finishUI.Active);

        void TakeLesson()
        {
            quest.OnDialogueEnd(quest.pelkoV2);
            game.Click("Open/Spotlight", "Select/Spotlight").Seconds(0.5f).Click("Improve/Spotlight").Press(Key.Escape);
            quest.OnNext();
            game.Click("Leave/Spotlight");
            Assert.Equal(SkillTreeTutorialQuest.Stage.End, quest.stage);
        }
    });
}
