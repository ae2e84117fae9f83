/*
 * Checks the page of story jumps in the running fair: the crystal shortcut, a jump to a listed
 * stage, the step to the next one, and that the page is missing unless DeveloperAids is switched
 * on. Commands are chosen through the page and judged by the scenario's stage, the crystals, the
 * player's place or the log.
 */
namespace Lumarra.Tests;

/// <summary>The story's jumps and the crystals' short cut, which the fair offers only to those who build the game.</summary>
public sealed class StoryJumpJourneys
{
    [Fact]
    public void APageOfJumpsRestartsTheStoryAtEachAndTheCrystalsCanBeTakenAtOnce() => Isolated.Run(() =>
    {
        // Set before the fair opens; the second test leaves it alone and finds no page.
        DeveloperAids.Enabled = true;
        using var game = Journey.InFair(VexaScenario.Stage.CollectCrystals);
        var story = VexaScenario.Instance!;
        Assert.Equal(24, story.Jumps.Count);

        game.Settle().Click("Story jumps").Click("Collect all crystals").Frames(2);
        Assert.True(story.stage > VexaScenario.Stage.CollectCrystals);
        Assert.All(story.crystals, crystal => Assert.False(crystal.Active));

        // Anywhere else it only says where it works.
        game.Click("Story jumps").Click("Collect all crystals").Frames(2);
        Assert.Equal("Use this command in collect crystals stage", game.Logged(LogLevel.Error)[^1]);

        var (stage, _) = story.Jumps[5];
        game.Click("Story jumps").Click(story.Stages[stage].TitleKey).Frames(5);
        Assert.Equal(stage, story.stage);
        Assert.InRange(Vector3.FlatDistance(story.Stages[stage].Spot!.Position, PlayerController.Instance!.PlayerTransform!.Position), 0, 1);
        Assert.False(Controls.Has("Collect all crystals"));

        // The jump has closed the page, so it must be opened again for the next command.
        game.Click("Story jumps").Click("Next stage").Frames(2);
        Assert.Equal(VexaScenario.GetNextStage(stage), story.stage);
    });

    [Fact]
    public void WithoutTheSwitchThereAreNone() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.CollectCrystals);
        Assert.False(Controls.Has("Story jumps"));
    });
}
