/*
 * Plays talks with story robots through simulated keys and drags, and checks when a talk begins,
 * ends and may begin again. Each test body goes through Isolated.Run and drives one game, disposed
 * at the end, with chained calls that press, drag, wait or let time pass. The second test solves
 * the gear puzzle first, because the stage it checks comes after it.
 */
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
        // E is pressed every half second until TalkRoutes.IsTalking drops. The cap of 50 presses
        // turns an endless talk into a failure instead of a hang.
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

    [Theory]
    [InlineData(120, "left")]
    [InlineData(-120, "right")]
    public void After_the_gears_Zumi_is_in_view_and_each_turn_hint_leads_back_to_her(float away, string side) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.MechanicalPuzzle1).Settle();
        var story = StoryRoutes.Story;
        var gears = story.mechanicalPuzzle1.Require<GenericPuzzle>();
        game.WalkTo(gears.pointOfInteraction!.Position, until: () => Controls.Has("Play")).Press(Key.E).Until(() => gears.IsPlaying, 10);
        game.Solve(gears).Settle(() => story.stage == Stage.ZumiDlgAfterUaePavilion && Driver.IsInControl);
        var zumi = story.zumi;
        Assert.True(zumi.InsidePlayerCamera(), "Zumi is out of the picture after the gears");
        game.Until(() => Controls.Shows("Drive up to Zumi to talk"), 2);

        // Turned away from her, the hint names the shorter way round; following it brings her into view, and the turn hint goes.
        var robot = PlayerController.Instance!.Transform.Position;
        // The direction from the robot to Zumi is swung round the vertical by the given angle. At
        // 120 the camera ends to the right of her, so the shorter way back is 120 degrees left,
        // not 240 right.
        game.TurnCameraTo(robot + Quaternion.Euler(0, away, 0) * (zumi.Transform.Position - robot));
        string hint = $"Hold the left mouse button and drag {side} to face Zumi";
        game.Until(() => Controls.Shows(hint), 2);
        var grip = new Vector2(0.5f, 0.6f) * Screen.Size;
        // Each drag covers 120 pixels towards the hinted side, and the 0.6 seconds let the view
        // and the hint catch up. Four drags at most may be needed.
        for (int drags = 0; Controls.Shows(hint); drags++)
        {
            Assert.True(drags < 4, "Following the hint does not bring Zumi into view");
            game.DragThrough([grip, grip + new Vector2(side == "left" ? -120 : 120, 0)]).Seconds(0.6f);
        }

        Assert.True(zumi.InsidePlayerCamera());
        Assert.True(Controls.Shows("Drive up to Zumi to talk"));
    });
}
