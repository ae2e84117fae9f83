using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class TalkJourneys
{
    [Fact]
    public void OnePressEndsATalkAndOnePressBeginsItAgain() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var pelko = StoryRoutes.Story.pelko;

        // As in the guided mode, where a story robot begins to talk as soon as it is near and in view.
        pelko.clickToTalk = false;
        game.OpenTalk(pelko);
        for (int lines = 0; TalkRoutes.IsTalking; lines++)
        {
            Assert.True(lines < 50, "The talk does not end");
            game.Seconds(0.5f).Press(Key.E);
        }

        pelko.clickToTalk = false;
        game.Seconds(3);
        Assert.False(TalkRoutes.IsTalking || pelko.interacting, "The talk began again by itself");
        Assert.Equal(pelko, PlayerController.lastClickToTalk);
        game.Press(Key.E).Until(() => TalkRoutes.IsTalking && DialogueManager.Instance!.CurrentNpc == pelko, 5);
    });
}
