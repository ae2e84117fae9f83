/*
 * Checks bodies and colliders with worked numbers, mostly by setting up a few shapes, running
 * frames and comparing positions. A frame lasts 1/60 second, so 60 frames are one second; the push
 * test calls Simulation.Step directly to choose its own step. Balls have a radius of 0.5, which
 * explains the resting heights and distances expected.
 */
using static Lumarra.Tests.Props;

namespace Lumarra.Tests;

public class BodyTests
{
    [Fact]
    public void PushModesDragAndFreezingActInTheVeryNextStep() => Sandbox.Engine(game =>
    {
        (PushMode Mode, float Speed)[] cases =
            [(PushMode.Force, 0.1f), (PushMode.Acceleration, 0.2f), (PushMode.Impulse, 5), (PushMode.VelocityChange, 10)];
        foreach (var (mode, speed) in cases)
        {
            var body = At(Vector3.Zero).Add(new Body { Mass = 2, Drag = 5, Freeze = Freeze.PositionY | Freeze.RotationX });
            body.Push(new Vector3(10, 10, 0), mode);
            body.Twist(new Vector3(1, 1, 0), mode);
            Simulation.Step(0.02f);
            // For a push of 10, mass 2 and a step of 0.02, Force gives 10 / 2 * 0.02 = 0.1 and
            // Impulse 10 / 2 = 5. Drag then leaves 1 - 5 * 0.02 = 0.9 of it, and the frozen Y
            // takes no part.
            AssertNear(Vector3.Right * speed * 0.9f, body.Velocity, 0.001f);
            AssertNear(Vector3.Up, body.AngularVelocity.Normalized);
        }
    });

    [Fact]
    public void FastBodiesStopAtThinWallsAndMeshes() => Sandbox.Engine(game =>
    {
        Sheet(8, 5);
        Box(new Vector3(100, 0, 0), new Vector3(10, 0.05f, 10));
        Body[] shots = [Ball(new Vector3(1, 50, 2)), Ball(new Vector3(100, 50, 0))];
        // At 400 a second a ball covers over 6 units a frame, far more than the box's thickness of
        // 0.05.
        Array.ForEach(shots, shot => shot.Velocity = Vector3.Down * 400);
        game.Frames(60);
        Assert.All(shots, shot => Assert.InRange(shot.Position.Y, 0.45f, 0.55f));
    });

    [Fact]
    public void AShipSkimsOverTheSeamsOfAMeshAtFullSpeed() => Sandbox.Engine(game =>
    {
        Sheet(60, 6);
        var ship = At(new Vector3(-20, 0.5f, -170));
        ship.Add(new BoxCollider { Size = new Vector3(2, 1, 3), Friction = 0 });
        var body = ship.Add(new Body { Freeze = Freeze.Rotation, Velocity = new Vector3(20, 0, 180) });
        // About 300 units across the mesh; without friction, only catching on a seam could slow
        // the ship.
        game.Frames(100);
        AssertNear(new Vector3(20, 0, 180), body.Velocity, 2);
        Assert.InRange(body.Position.Y, 0.45f, 0.6f);
    });

    [Fact]
    public void SceneryMovedByItsTransformLiftsAndRollsABall() => Sandbox.Engine(game =>
    {
        var tray = Sheet(10, 1).Transform;
        Box(new Vector3(3.5f, 0.5f, 0), new Vector3(0.1f, 1, 10)).Transform.SetParent(tray);
        var ball = Ball(new Vector3(-3, 0.5f, 0.3f));
        for (int frame = 0; frame < 300; frame++)
        {
            // Tilts by 0.7 degrees a frame up to 20, right side down, so the ball rolls towards
            // the box.
            tray.Rotation = Quaternion.Euler(0, 0, -MathF.Min(frame * 0.7f, 20));
            game.Frames(1);
            Assert.True(tray.PointToLocal(ball.Position).Y > 0.4f, $"The ball sank in frame {frame}");
        }

        // The box's near face is at 3.45, less the ball's radius of 0.5.
        Assert.Equal(2.95f, tray.PointToLocal(ball.Position).X, 0.05f);
    });

    [Fact]
    public void AKinematicBodyPushesAndBecomesDynamicOnRequest() => Sandbox.Engine(game =>
    {
        var pusher = Box(Vector3.Zero, Vector3.One).Entity.Add(new Body { IsKinematic = true });
        var ball = Ball(Vector3.Right * 2, usesGravity: false);
        for (int frame = 0; frame < 60; frame++)
        {
            pusher.Transform.Position += Vector3.Right * 0.05f;
            game.Frames(1);
        }

        AssertNear(Vector3.Right * 3, pusher.Position);
        // The pusher ends at x = 3 with its face at 3.5, so the ball's centre is at 4 or beyond.
        Assert.True(ball.Position.X > 3.95f);

        game.Frames(120);
        pusher.IsKinematic = false;
        game.Frames(60);
        // A second of free fall is about 4.9 units, which shows that gravity took hold.
        Assert.True(pusher.Position.Y < -4);
    });

    [Fact]
    public void BodiesAreDrawnEvenlyAndTeleportAtOnce() => Sandbox.Engine(game =>
    {
        var ball = Ball(Vector3.Zero, usesGravity: false);
        ball.Velocity = Vector3.Right * 6;
        game.Frames(5);
        for (int frame = 0; frame < 12; frame++)
        {
            float x = ball.Transform.Position.X;
            // Turning the transform between frames must not disturb the even motion of 6 / 60 =
            // 0.1 a frame.
            ball.Transform.Rotate(Vector3.Up, 5);
            game.Frames(1);
            Assert.Equal(0.1f, ball.Transform.Position.X - x, 0.001f);
        }

        ball.Transform.Position = Vector3.Up * 50;
        // No frame has run since the move, so the ray finds the ball only if physics takes the new
        // position at once.
        Assert.True(Physics.CastRay(new Ray(Vector3.Zero, Vector3.Up), out _));
        game.Frames(1);
        // The ball keeps its velocity, so it may drift 0.1 in this frame; blending from the old
        // place would miss by far more.
        AssertNear(Vector3.Up * 50, ball.Transform.Position, 0.15f);
    });
}
