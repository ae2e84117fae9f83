/*
 * Checks what the player can do besides driving: interactions that walk the robot to a spot and
 * fly the camera, talks with characters, changes of body, and short teleports by click.
 * Playground.Enter puts a player into the sandboxed game, and the tests then press keys, click and
 * step time until a callback or a flag answers. An interaction runs from StartInteraction through
 * walk and flight to its callback, and StopInteraction flies back and returns control. Player is
 * shared, so its flags Walkable and IsInteracting show who has control.
 */
using static Lumarra.Tests.Playground;
using static Lumarra.Tests.Props;

namespace Lumarra.Tests;

public class InteractionTests
{
    private static Transform Mark(float x, float y, float z) => At(new Vector3(x, y, z)).Transform;

    [Fact]
    public void AnInteractionWalksFliesInAndReturnsControl() => Sandbox.Game(game =>
    {
        Enter(game);
        var (spot, view) = (Mark(3, 0, 3), Mark(5, 2, 8));
        Entity? arrived = null;
        var start = Player.StartInteraction(spot, RobotAnimation.CameraOut, view, 40, 1, camera => arrived = camera, hidePlayer: true);
        // The key is held to prove that input cannot push the robot off its way. The returned
        // routine ends with the walk, before the camera has arrived, so nothing has been called
        // back yet.
        game.SetKey(Key.A, true).Until(() => !start.IsRunning);
        Assert.Null(arrived);
        // The flight is set to 1 second, and the limit leaves a little over that.
        game.Until(() => arrived is not null, 1.1f).SetKey(Key.A, false);
        AssertNear(spot.Position, Position, 0.02f);
        AssertNear(view.Position, Camera.Main!.Transform.Position);
        Assert.Equal(40, Camera.Main.FieldOfView);
        // The robot was asked to be hidden, which switches off its renderers and leaves the entity
        // in place.
        Assert.DoesNotContain(Player.currentRobot!.GetAllInChildren<Renderer>(), renderer => renderer.Enabled);

        Vector3? home = null;
        Player.StopInteraction(callback: () => home = Camera.Main!.Transform.Position);
        game.Until(() => home is not null, 1.1f).Frames(2);
        // The player's own camera must be the one left, and must stand where the flight ended, or
        // the picture would jump at the change.
        Assert.Equal(Player.Camera, Assert.Single(Camera.All));
        AssertNear(home!.Value, Player.Camera!.Transform.Position);
        Assert.True(Player is { Walkable: true, IsInteracting: false, Camera.FieldOfView: 60 });
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkThatIsCutShortLeavesTheRobotFreeToMove(bool byAnotherStart) => Sandbox.Game(game =>
    {
        Enter(game);
        Player.StartInteraction(Mark(4, 0, 0), 60, null, null, hidePlayer: false);
        game.Frames(3);
        if (byAnotherStart)
        {
            // The second spot lies on the opposite side, so the first walk has to be dropped and
            // not just finished.
            Player.StartInteraction(Mark(-4, 0, 0), 60, null, null, hidePlayer: false);
            game.Seconds(2);
        }

        Player.StopInteraction();
        game.Until(() => Player.Walkable).Hold(1, Key.W);
        // Getting this far in one second shows that no leftover walk is still steering or holding
        // the robot.
        Assert.True(Position.Z > 4, $"Ended at {Position}");
    });

    [Fact]
    public void AStartDuringTheFlightBackFinishesTheOldInteractionAndOutlivesIt() => Sandbox.Game(game =>
    {
        Enter(game);
        var heard = new List<string>();
        Player.StartInteraction(Mark(0, 2, 5), 30, 0.5f, _ => heard.Add("first"), null, hidePlayer: true);
        game.Seconds(1);
        Player.StopInteraction(callback: () => heard.Add("stopped"));
        // The flight back has begun but not ended when the next start comes.
        game.Seconds(0.5f);
        Player.StartInteraction(Mark(5, 2, 0), 60, 1, _ => heard.Add("second"), null, hidePlayer: false);
        game.Seconds(3);
        // The old interaction's stop callback must come before the new one's arrival, and must
        // come although its flight was interrupted.
        Assert.Equal(["first", "stopped", "second"], heard);
        Assert.True(Player is { IsInteracting: true, Walkable: false });
        // What was left of the flight back must neither take control from the new interaction nor
        // leave a second camera behind.
        AssertNear(new Vector3(5, 2, 0), Assert.Single(Camera.All).Transform.Position);
    });

    [Fact]
    public void TheFirstListedCharacterInViewTalksAndLaterOffersTheButton() => Sandbox.Game(game =>
    {
        Enter(game);
        GenericNPC Character(float z) => At(Vector3.Forward * z).Add(new GenericNPC { cameraPos = Mark(0, 2, 0) });
        // The order of creation is the order of the list. The first is too far away at 9, so the
        // second, at 3, wins over the third, which is nearer at 2.
        var (distant, listedFirst, nearer) = (Character(9), Character(3), Character(2));
        game.Until(() => listedFirst.interacting, 3);
        Assert.False(distant.interacting || nearer.interacting);
        // The player stands at the origin, so the character has to turn round to face it.
        AssertNear(Vector3.Back, listedFirst.Transform.Forward);

        Player.StopInteraction(skipAnim: true);
        // After the first talk a character in reach offers the talk button and does not start by
        // itself. Backing off for a second withdraws the offer.
        game.Until(() => PlayerController.lastClickToTalk == listedFirst, 2).Hold(1, Key.S).Seconds(1);
        Assert.Null(PlayerController.lastClickToTalk);
        Assert.False(Player.ShowTalkButton(false));
    });

    [Fact]
    public void AnEarlyTeleportWaitsForTheBodyAndEveryBodyOfTheCycleExists() => Sandbox.Game(game =>
    {
        // No skill means no body yet, so the teleport that follows has nothing to move and must be
        // kept until a body exists.
        Enter(game, skill: null);
        Player.Teleport(Vector3.Right * 20, Quaternion.Euler(0, 90, 0));
        Player.SwitchRobot("Single Wheel");
        // Six steps through the cycle end at Single Wheel again. Each new body must take over the
        // position of the last.
        for (int i = 0; i < 6; i++)
        {
            game.Frames(2);
            Player.SwitchRobotNext();
            AssertNear(Vector3.Right * 20, Position, 0.05f);
        }

        Player.Walkable = true;
        Assert.Equal(("Single Wheel", 60f), (Player.currentSkill, Player.Camera!.FieldOfView));
        // The turn of 90 degrees given to the early teleport has to survive the changes of body
        // too.
        AssertNear(Vector3.Right, Player.Camera.Transform.Forward);

        // Skill names are matched with their case, so this one finds no model. The error is logged
        // and the player cannot walk.
        Player.SwitchRobot("single wheel");
        Assert.False(Player.Walkable);
        Assert.Contains("No Model specified for the skill: single wheel", game.Logged(LogLevel.Error));
    });

    [Fact]
    public void ShortTeleportsNeedTaggedGroundAndAClickRatherThanADrag() => Sandbox.Game(game =>
    {
        Enter(game);
        // The pixel is worked out anew for each click, because the camera moves along with every
        // teleport.
        Vector2 PixelOf(Vector3 point) => Player.Camera!.WorldToScreen(point).XY;
        void RightClick(Vector3 point) =>
            game.PointAt(PixelOf(point)).SetButton(true, PointerButton.Secondary).SetButton(false, PointerButton.Secondary).Frames(2);

        // The box carries no ground tag, so a click on it leaves the robot where it was; the same
        // click on the ground moves it.
        RightClick(Box(new Vector3(-5, 1, 10), Vector3.One * 2).Transform.Position);
        AssertNear(Vector3.Zero, Position, 0.02f);
        RightClick(Vector3.Forward * 20);
        AssertNear(Vector3.Forward * 20, Position, 0.05f);

        var icon = new Entity("Button");
        icon.Add<Image>();
        var button = icon.Add(new ShortTeleportButton { activeImage = Content.Icons.All.First(), idleImage = Content.Icons.All.Last() });
        game.Frames(1);
        // The button arms the teleport for the primary pointer button. A drag turns the camera and
        // must leave it armed; the click after it jumps and sets the button back to idle.
        button.OnClick();
        game.DragThrough([PixelOf(Vector3.Forward * 30), PixelOf(new Vector3(3, 0, 30))]).Frames(2);
        AssertNear(Vector3.Forward * 20, Position, 0.05f);
        game.ClickAt(PixelOf(Vector3.Forward * 30)).Frames(2);
        AssertNear(Vector3.Forward * 30, Position, 0.05f);
        Assert.Equal(ShortTeleportButton.Mode.Idle, button.mode);
    });

    [Fact]
    public void AShortTeleportKeepsItsBlurASecondPastTheFadeAndAJumpMeanwhileKeepsItLonger() => Sandbox.Game(game =>
    {
        Enter(game);
        var jumps = Find.First<PlayerShortTeleport>()!;
        void RightClick(Vector3 point) => game.PointAt(Player.Camera!.WorldToScreen(point).XY)
            .SetButton(true, PointerButton.Secondary).SetButton(false, PointerButton.Secondary).Frames(2);

        RightClick(Vector3.Forward * 20);
        var blur = jumps.playerCamera.Require<RadialBlur>();
        game.Seconds(jumps.fadeTime + 0.5f);
        // The blur has faded to nothing but its component stays on for a second after the fade.
        Assert.Equal((true, 0f), (blur.Enabled, blur.Intensity));
        RightClick(new Vector3(6, 0, 32));
        AssertNear(new Vector3(6, 0, 32), Position, 0.05f);
        // The switch-off due from the first jump falls half a second after the second one. It must
        // be dropped, as the blur is to last until a second past the later fade.
        game.Seconds(jumps.fadeTime + 0.8f);
        Assert.True(blur.Enabled);
        game.Seconds(0.4f);
        Assert.False(blur.Enabled);
    });
}
