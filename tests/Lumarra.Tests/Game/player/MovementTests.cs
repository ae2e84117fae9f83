/*
 * Checks how robots move through the physics world: speed and camera, kerbs, slopes, walls,
 * flight, limits, water, bumpers, and driving without a player. Most tests call Playground.Enter,
 * place boxes with Props.Box, hold keys for some simulated time and compare the position at the
 * end. DriveFrom does this in one call for a start, a heading and a duration. The ranges leave
 * room for the physics, and their edges follow from the sizes of the boxes.
 */
using Lumarra.Content;
using static Lumarra.Tests.Playground;
using static Lumarra.Tests.Props;

namespace Lumarra.Tests;

public class MovementTests
{
    [Fact]
    public void TheRobotRunsEvenlySprintsAndStops() => Sandbox.Game(game =>
    {
        Enter(game);
        float usual = RobotTemplate.RunSpeed * Player.UpdateSpeedFactor();
        // The first second lets the robot reach its full speed before the steps are measured.
        game.SetKey(Key.W, true).Seconds(1);
        for (int frame = 0; frame < 30; frame++)
        {
            var (robot, camera) = (Position, Player.Camera!.Transform.Position);
            game.Frames(1);
            // A frame lasts a sixtieth of a second, so each step must be that share of the speed,
            // and the camera must take the same step or the robot would seem to shake.
            AssertNear(Vector3.Forward * usual / 60, Position - robot, 0.003f);
            AssertNear(Position - robot, Player.Camera.Transform.Position - camera, 0.001f);
        }

        game.SetKey(Key.Shift, true).Seconds(2);
        // The view widens from its usual 60 degrees while sprinting, and both speed and view must
        // settle again after the keys are let go.
        Assert.True(Player.playerRigid!.Velocity.Z > usual * 1.5f && Player.Camera!.FieldOfView > 68);
        game.SetKey(Key.W, false).Seconds(4);
        Assert.True(Player.playerRigid.Velocity.Length() < 0.01f && Player.Camera.FieldOfView < 61);
    });

    [Fact]
    public void KerbsAreClimbedFromAnyAngleButLowWallsAreNot() => Sandbox.Game(game =>
    {
        Enter(game);
        var kerb = Box(default, Vector3.One);
        foreach (float height in new[] { 0.1f, 0.2f, 0.35f, 0.7f })
        {
            (kerb.Center, kerb.Size) = (new Vector3(0, height / 2, 50), new Vector3(100, height, 100));
            // The box is centred at half its height and at z 50 with a depth of 100, so it stands
            // on the ground with its front edge at z 0. The gap is then the run-up, and a short
            // one at a slant is the hardest case.
            foreach (var (gap, yaw) in new[] { (4f, 0f), (0.5f, 0f), (1f, 45f), (0.8f, 75f) })
            {
                DriveFrom(game, Vector3.Back * gap, yaw, 2);
                bool isUp = Position.Z > 1 && MathF.Abs(Position.Y - height) < 0.05f;
                // The comparison with 0.5 is made first, so the line asks that kerbs up to 0.35
                // are climbed and the wall of 0.7 is not.
                Assert.True(isUp == height < 0.5f, $"{height} m high, at {yaw} degrees from {gap} m: ended at {Position}");
            }
        }
    });

    [Fact]
    public void RampsAreClimbedAndStoodOnButSteepSlopesAreNot() => Sandbox.Game(game =>
    {
        Enter(game);
        var ramp = Box(Vector3.Forward * 3, new Vector3(10, 0.01f, 80)).Transform;
        ramp.Euler = new Vector3(-25, 0, 0);
        DriveFrom(game, Vector3.Zero, 0, 2);
        // One second lets the robot come to rest; the three that follow must not let it slide
        // down.
        game.Seconds(1);
        var rest = Position;
        game.Seconds(3);
        Assert.True(rest.Y > 3, $"Reached {rest}");
        AssertNear(rest, Position, 0.02f);

        // The robot is taken off the ramp before the ramp is tilted further, so that it starts
        // from the ground again.
        Player.Teleport(Vector3.Zero);
        ramp.Euler = new Vector3(-55, 0, 0);
        DriveFrom(game, Vector3.Zero, 0, 4);
        Assert.True(Position.Y < 0.7f, $"Reached {Position}");
    });

    [Fact]
    public void TheRobotSlidesAlongAWallAndTheCameraStaysOutOfIt() => Sandbox.Game(game =>
    {
        Enter(game);
        Box(new Vector3(0, 5, 3.5f), new Vector3(100, 10, 1));
        DriveFrom(game, Vector3.Zero, 45, 3);
        // The wall's near face is at z 3. Driving at 45 degrees must carry the robot far along x
        // while it stays in front of that face.
        Assert.True(Position is { X: > 13, Y: < 0.05f, Z: < 2.52f }, $"Ended at {Position}");

        // Looking away from the wall puts the camera between robot and wall, where there is no
        // room for its usual distance. It has to stop short of the face at z 3 and rise instead.
        game.TurnCameraTo(Position + Vector3.Back * 10, pitch: 0).Seconds(2);
        Assert.InRange(Player.Camera!.Transform.Position.Z, 2.5f, 2.81f);
        Assert.True(Player.Camera.Transform.Position.Y > 2.6f);
    });

    [Fact]
    public void AFlyerClimbsToItsCeilingAtALimitedSpeedAndHovers() => Sandbox.Game(game =>
    {
        Enter(game, "Fly 1");
        // The flyer gets a moment to take off, and then holds forward with the view tilted up, so
        // that forward also means climbing.
        game.Seconds(1.5f).TurnCameraTo(Vector3.Forward * 100, pitch: 30).SetKey(Key.W, true).Seconds(5);
        Assert.InRange(Player.playerRigid!.Velocity.Length(), 8, 15);
        game.SetKey(Key.W, false).Seconds(3);
        // Five seconds of climbing would carry it higher without a ceiling, and without keys it
        // must hang still there.
        Assert.InRange(Position.Y, 7, 10.5f);
        Assert.True(Player.playerRigid.Velocity.Length() < 0.1f);
    });

    [Fact]
    public void AWorldLimitHoldsASprintingRobot() => Sandbox.Game(game =>
    {
        Enter(game);
        At(Vector3.Zero).Add(new WorldLimitBox { Bounds = new Vector3(100), Size = new Vector3(10) });
        game.Hold(5, Key.W, Key.Shift);
        // A sprint may press a little past the limit at 10; once the keys are let go, the robot is
        // brought back to it.
        Assert.InRange(Position.Z, 10, 16);
        game.Seconds(3);
        Assert.Equal(10, Position.Z, 0.1f);
    });

    [Fact]
    public void WaterSplashesOnlyUnderAMovingRobot() => Sandbox.Game(game =>
    {
        Enter(game);
        // The pool is 40 long around z 25, so its edge is at z 5, where the splash has to begin.
        var pool = Box(Vector3.Forward * 25, new Vector3(10, 0.04f, 40)).Entity;
        pool.Layer = Layers.Water;
        pool.Add<WaterCollider>();
        var splash = Player.currentRobot!.Require<PlayerWaterWalk>().particles;
        game.SetKey(Key.W, true).Until(() => splash.IsEmitting, 2);
        Assert.InRange(Position.Z, 4.5f, 5.5f);
        // The robot is still standing in the water here, so it is the lack of movement that ends
        // the splash.
        game.SetKey(Key.W, false).Until(() => !splash.IsEmitting, 1);
    });

    [Fact]
    public void ABumperTurnsTheRobotRoundWhateverThePlayerHolds() => Sandbox.Game(game =>
    {
        Enter(game);
        Box(new Vector3(0, 1, 5), new Vector3(20, 2, 1)).Entity.Add<FlipPlayerOnCollision>();
        // The touch disables the player's control for a while. W stays down throughout, so ending
        // behind the start shows that the bumper and not the key was steering.
        game.SetKey(Key.W, true).Until(() => Player.Behaviour!.DisableFor > 0, 2).Seconds(1.4f);
        Assert.True(Position.Z < -2, $"Ended at {Position}");
    });

    [Fact]
    public void ABumperBesideTheRobotSteersItAcrossAwayFromTheBumper() => Sandbox.Game(game =>
    {
        Enter(game);
        // The bumper is put on whichever side the camera's right points to, so that D drives the
        // robot into it.
        float side = MathF.Sign(Player.Camera!.Transform.Right.X);
        Box(new Vector3(side * 5, 1, 0), new Vector3(1, 2, 20)).Entity.Add<FlipPlayerOnCollision>();
        game.SetKey(Key.D, true).Until(() => Player.Behaviour!.DisableFor > 0, 2).Seconds(1.4f);
        Assert.True(Position.X * side < -2, $"Ended at {Position}");
    });

    [Fact]
    public void ARacerLapsItsRoadByItself() => Sandbox.Game(game =>
    {
        Enter(game);
        var road = At(Vector3.Zero).Add(new LinePath { loop = true });
        // 48 points at steps of 7.5 degrees make a full circle of radius 40 that starts at the
        // left.
        road.SetWorldPoints(Enumerable.Range(0, 48).Select(i => Quaternion.Euler(0, i * 7.5f, 0) * Vector3.Left * 40));
        var racer = Assets.Spawn<BasicBehaviour>("Robots/2 Wheels");
        (racer.linePath, racer.Transform.Position) = (road, Vector3.Left * 40);
        // Passing the far right and then the far left again makes one whole lap.
        game.Until(() => racer.Transform.Position.X > 35, 20).Until(() => racer.Transform.Position.X < -35, 20);
        Assert.InRange(racer.Transform.Position.Length(), 35, 46);
    });

    [Theory]
    [InlineData("Single Wheel")]
    [InlineData("Fly 2")]
    public void TheAutopilotFindsItsWayThroughNarrowDoors(string skill) => Sandbox.Game(game =>
    {
        Enter(game, skill);
        for (int row = 1; row <= 4; row++)
        {
            // The doors alternate between -15 and 15. Each wall piece is 300 wide and centred 151
            // from the door, so its end lies 1 from the centre and the gap is 2 wide.
            float door = row % 2 == 0 ? 15 : -15;
            Box(new Vector3(door - 151, 10, row * 6), new Vector3(300, 20, 0.5f));
            Box(new Vector3(door + 151, 10, row * 6), new Vector3(300, 20, 0.5f));
        }

        // This box stands at z 39, right on the line between the two goals, and has a kinematic
        // body, so it has to be steered round and cannot be pushed away.
        Box(new Vector3(0, 1, 6.5f * 6), Vector3.One * 2).Entity.Add(new Body { IsKinematic = true });
        // The first goal lies behind the last wall at z 24, and the second behind the box.
        game.WalkTo(Vector3.Forward * 30).WalkTo(Vector3.Forward * 50, within: 0.5f);
        Assert.True(Vector3.FlatDistance(Position, Vector3.Forward * 50) <= 0.55f, $"Ended at {Position}");
    });
}
