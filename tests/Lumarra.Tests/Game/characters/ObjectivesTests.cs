/*
 * Checks the two panels that tell the player what to do: UIObjectives, which keeps texts under
 * keys, and QuestObjectives, which pages through the quests of a QuestManager. The tests build the
 * panels by hand from labels, images and empty child entities, call them as the game would, and
 * read back texts and active flags. Time is stepped where a panel changes with a delay.
 */
namespace Lumarra.Tests;

public sealed class ObjectivesTests
{
    [Fact]
    public void ThePanelShowsTheLastTextInOrderAndRestoresWhatWasPushedOver() => Sandbox.Engine(game =>
    {
        var root = new Entity("Objective");
        var panel = root.Add(new UIObjectives { text = root.Add<Label>(), check = root.Add<Toggle>() });
        panel.Show("Main", "Tune", 2);
        game.Seconds(1.5f);
        panel.Push("Flag", "Find", 2);
        // A text pushed under another key does not take over the panel: the one under Main stays
        // on show.
        Assert.Equal("Tune", panel.text.Text);

        panel.Push("Main", "Climb", 2);
        Assert.Equal("Find", panel.text.Text);
        panel.Pop("Main");
        // Popping a key brings back the text that was there before the last push under that key.
        Assert.Equal("Tune", panel.text.Text);

        panel.Pop("Main");
        panel.Pop("Flag");
        game.Seconds(1.5f);
        // With both keys empty the text goes first. The panel itself is still active after 1.5
        // seconds and hides within the next one.
        Assert.Equal(("", true), (panel.text.Text, root.Active));
        game.Until(() => !root.Active, 1);
    });

    [Fact]
    public void TheQuestPagerOffersOnlyThePagesThatThereAreAndShowsEachOnesProgress() => Sandbox.Engine(game =>
    {
        var root = new Entity("Side quests");
        var pager = root.Add(new QuestObjectives
        {
            questNo = root.Child("No").Add<Label>(),
            questDetailObject = root.Child("Detail"),
            questTitle = root.Child("Title").Add<Label>(),
            questDetailNext = root.Child("Next"),
            questDetailPrev = root.Child("Prev"),
            activateEffect = root.Child("Added"),
            completeEffect = root.Child("Done"),
            questSlider = root.Child("Slider").Add<Image>(),
        });
        // Manager and pager refer to each other, and both links are set before the first quest is
        // added, since adding one already updates the arrows.
        var manager = pager.manager = new Entity("Quests").Add(new QuestManager { questObjectives = pager });
        // This call gives a reward of 40 between the target of 4 and the progress of 0; the
        // shorter calls below give target and progress alone.
        manager.AddQuest("Light the beacons", 4, 40, 0);
        Assert.Equal((false, false), (pager.questDetailPrev.Active, pager.questDetailNext.Active));
        manager.AddQuest("Restart the servers", 2, 1);
        manager.AddQuest("Activate Fountain", 5, 2);
        Assert.Equal(40, manager.currentQuests[0].rewardXP);

        pager.LoadObjectives(1);
        Assert.Equal(("Restart the servers", true, true), (pager.questTitle.Text, pager.questDetailPrev.Active, pager.questDetailNext.Active));
        Assert.Equal(0.5f, pager.questSlider.Amount);
        // There are three quests, so index 3 is out of range and the page on show stays.
        pager.LoadObjectives(3);
        Assert.Equal("Restart the servers", pager.questTitle.Text);

        pager.checkNextPrev(2);
        pager.updateQuestProgress(2);
        // On the last page just the way back is offered, and 2 of 5 fill the slider to 0.4.
        Assert.Equal((true, false, 0.4f), (pager.questDetailPrev.Active, pager.questDetailNext.Active, pager.questSlider.Amount));
        pager.checkNextPrev(0);
        Assert.Equal((false, true), (pager.questDetailPrev.Active, pager.questDetailNext.Active));

        // The page on show follows a change of language at once.
        pager.LoadObjectives(2);
        // The English title is kept to prove that a translation exists; without that, a lookup
        // that fell back to English would also pass.
        string english = pager.questTitle.Text;
        Profile.CurrentLanguageCode = LanguageCode.FR;
        Assert.Equal(Localization.GetString("Activate Fountain", pager.Name), pager.questTitle.Text);
        Assert.NotEqual(english, pager.questTitle.Text);
    });
}
