/*
 * Checks which touch hooks fire, and with what contact data, as bodies meet triggers and solid
 * ground. Each test puts a `TouchLog` on the entities of interest, runs a number of frames and
 * compares the words heard. The frame counts matter, as they must leave time for a fall, a rest or
 * a crossing.
 */
using static Lumarra.Tests.Props;

namespace Lumarra.Tests;

public class TouchTests
{
    [Fact]
    public void BothSidesHearABodyPassThroughATrigger() => Sandbox.Engine(game =>
    {
        var zone = Box(new Vector3(0, -3, 0), Vector3.One * 2, isTrigger: true).Entity.Add<TouchLog>();
        var ball = Ball(Vector3.Zero).Entity.Add<TouchLog>();
        game.Frames(90);
        Assert.Equal("enter stay exit", zone.Heard);
        Assert.Equal("enter stay exit", ball.Heard);
    });

    [Fact]
    public void ATriggerReportsAStandingBodyEachTimeItIsEnabledAndWhenTheBodyVanishes() => Sandbox.Engine(game =>
    {
        Ground();
        var ball = Ball(new Vector3(0, 0.5f, 0));
        // Time for the ball to settle, so that the trigger appears round a body that already
        // stands still.
        game.Frames(200);
        var zone = Box(Vector3.Zero, Vector3.One * 4, isTrigger: true);
        var log = zone.Entity.Add<TouchLog>();
        game.Frames(5);
        zone.Enabled = false;
        // Off and on again with no frame between gives a second "enter" without an "exit" before
        // it.
        zone.Enabled = true;
        game.Frames(5);
        ball.Entity.Destroy();
        game.Frames(5);
        Assert.Equal("enter stay enter stay exit", log.Heard);
    });

    [Fact]
    public void AFastBodyCannotSkipAThinTriggerButATeleportedOneDoes() => Sandbox.Engine(game =>
    {
        var gate = Box(new Vector3(0, 0, 22), new Vector3(5, 5, 0.1f), isTrigger: true).Entity.Add<TouchLog>();
        var ship = Ball(Vector3.Zero, usesGravity: false);
        // At 0.02 a step this is 4 units, from z = 20 to 24, so the ball touches the gate at 22 at
        // neither end of the step. Only a sweep finds it, hence no "stay".
        ship.Velocity = Vector3.Forward * 200;
        game.Frames(20);
        ship.Halt();
        // The jump back crosses the gate again but must add nothing to its log.
        ship.Transform.Position = Vector3.Zero;
        game.Frames(5);
        Assert.Equal("enter exit", gate.Heard);
    });

    [Fact]
    public void ContactsGiveEachSideItsOwnNormalAndImpulse() => Sandbox.Engine(game =>
    {
        var ground = Ground().Entity.Add<TouchLog>();
        var ball = Ball(new Vector3(3, 2, 0));
        var log = ball.Entity.Add<TouchLog>();
        game.Frames(120);
        AssertNear(new Vector3(3, 0, 0), log.Last.Point, 0.03f);
        AssertNear(Vector3.Up, log.Last.Normal);
        AssertNear(Vector3.Down, ground.Last.Normal);
        // At rest, each step's impulse just cancels the speed that gravity adds in it, about 0.196
        // for this ball.
        AssertNear(Vector3.Up * 9.81f * 0.02f, log.Last.Impulse);
        // A fall of 1.5 gives about 5.4. It is positive because the ground is measured relative to
        // the ball.
        Assert.InRange(log.First.RelativeVelocity.Y, 4.5f, 6);

        ball.Push(Vector3.Up * 20, PushMode.Impulse);
        game.Frames(10);
        Assert.Equal("enter stay exit", log.Heard);
    });

    [Fact]
    public void LayersThatAreKeptApartNeitherCollideNorTrigger() => Sandbox.Engine(game =>
    {
        Ground();
        var zone = Box(Vector3.Zero, Vector3.One * 4, isTrigger: true).Entity.Add<TouchLog>();
        var ghost = Ball(Vector3.Up);
        ghost.Entity.Layer = Layers.Named("Ghost");
        Physics.SetLayersCollide(ghost.Entity.Layer, Layers.Default, false);
        game.Frames(60);
        // Below both the ground and the trigger, so the ball has passed through the two of them.
        Assert.True(ghost.Position.Y < -3);
        Assert.Equal("", zone.Heard);
    });
}
