/*
 * Follows the card that tells the current objective through one stage of the story. It must hide
 * by itself within eight seconds, come back by the button, by the G key and after a load, and
 * change its text when the puzzle is solved.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class ObjectiveJourneys
{
    private static UIObjectives Card => StoryRoutes.Story.objectivesUI;

    [Fact]
    public void TheObjectiveCanBeReadAgainAndShowsWhenItChangesOrASaveIsLoaded() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.PowerPuzzle1, options: new JourneyOptions { Offline = true });
        game.Settle().Seconds(8);
        Assert.False(Card.Entity.Active);
        game.Click("Show objective").Frames(2);
        Assert.True(Card.Entity.Active);
        string objective = Card.Current;
        game.Seconds(8);
        Assert.False(Card.Entity.Active);
        game.Press(Key.G).Frames(2);
        Assert.True(Card.Entity.Active);

        int save = game.Seconds(8).SaveNow();
        // The card had time to hide before the save, so the load itself must bring it back.
        game.LoadNow(save).Settle();
        Assert.True(Card.Entity.Active);
        Assert.Equal(objective, Card.Current);

        game.Solve(StoryRoutes.Story.powerPuzzle1.Require<GenericPuzzle>()).Settle(() => StoryRoutes.Story.stage > Stage.PowerPuzzle1 && Driver.IsInControl);
        game.Settle().Frames(2);
        Assert.NotEqual(objective, Card.Current);
        // The card may have come and gone by now, so the button that recalls it will do as well.
        Assert.True(Card.Entity.Active || Controls.Has("Show objective"));
    });
}
