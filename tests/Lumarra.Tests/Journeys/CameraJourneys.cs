/*
 * Drives the robot through awkward places at the fair and checks that it stays in view and that
 * the camera stays out of walls, trees and characters. A case starts a journey, places the robot,
 * lets a few frames pass and then calls WatchCamera, which observes the frames that follow. The
 * closing check on FramesWatched makes sure that the watch really ran. Where more is needed, a
 * handler on FrameEnded keeps the worst value of any frame, since a look at the end would miss a
 * brief slip.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class CameraJourneys
{
    private static PlayerController Player => PlayerController.Instance!;

    [Fact]
    public void BackingIntoTheClosedGateKeepsTheRobotInSight() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        var spot = Spots.FrontGate.At(0, 1.6f);
        Player.Teleport(spot.Position, spot.Rotation);
        // Three holds of 1.5 s come to about 270 frames, so more than 200 watched frames shows
        // that the watch covered the whole manoeuvre.
        game.Frames(5).WatchCamera().Hold(1.5f, Key.S).Hold(1.5f, Key.S, Key.A).Hold(1.5f, Key.S, Key.D);
        Assert.True(game.CameraWatch!.FramesWatched > 200);
    });

    [Fact]
    public void LookingAroundUnderATreeStaysOutOfItsCrown() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        // Keeps characters from starting a talk, which could take control of the robot and the
        // camera in mid-test.
        GenericNPC.CanTalk = false;
        var start = Player.Transform.Position;
        // Takes the large crown nearest to the start. Its centre lowered to the robot's height
        // then gives the place of the trunk.
        var crown = Find.All<SphereCollider>().Where(each => each.Entity.Name == "Crown" && each.Radius > 2)
            .MinBy(each => Vector3.DistanceSquared(each.Transform.Position, start))!;
        var trunk = crown.Transform.Position with { Y = start.Y };
        Player.Teleport(trunk + new Vector3(1.2f, 0, 0), Quaternion.Look(Vector3.UnitX));
        game.Frames(5).WatchCamera();
        foreach (float heading in new[] { 0f, 90, 180, 270, 360 })
        {
            // The point looked at lies 20 m out and goes once round the tree, so the camera sweeps
            // a full circle, with a steep pitch that brings it near the crown.
            game.TurnCameraTo(trunk + Quaternion.Euler(0, heading, 0) * new Vector3(20, 0, 0), pitch: -55);
        }

        game.Hold(2, Key.W, Key.A);
        Assert.True(game.CameraWatch!.FramesWatched > 100);
    });

    [Fact]
    public void AlongTheHallOfWingsTheCameraStaysOutOfTheWallThatIsSeen() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var axis = Pavilions.Wings.Position;
        var outward = Quaternion.Euler(0, 90, 0) * Vector3.Forward;
        // Stands the robot 0.7 m outside the wall, facing along it: the cross product of up and
        // outward is the wall's tangent.
        Player.Teleport(axis + outward * (HallOfWings.WallRadius + 0.7f), Quaternion.Look(Vector3.Cross(Vector3.Up, outward)));
        var orbit = Player.playerCamera;
        float nearest = float.MaxValue;
        // Registered before the camera is moved, so no frame of the movement goes unmeasured.
        game.Host.FrameEnded += () =>
        {
            var eye = orbit.camera.Transform.Position;
            if (eye.Y < 6)
            {
                // The distance from the hall's axis less the reach of the near plane, because the
                // picture cuts into the wall before the eye itself does. Frames with the eye at 6
                // m or higher are left out.
                nearest = MathF.Min(nearest, Vector2.Distance(new(eye.X, eye.Z), new(axis.X, axis.Z)) - orbit.NearPlaneReach);
            }
        };

        // Turned to look out from the wall, the camera is pressed against it, with the robot standing still and then driving along it.
        game.Frames(5).WatchCamera().TurnCameraTo(Player.PlayerTransform!.Position + outward * 10, pitch: -10).Seconds(2);
        game.TurnCameraTo(Player.PlayerTransform.Position + outward * 10, pitch: -50).Seconds(2).Hold(3, Key.W, Key.D);
        // Two centimetres are allowed for rounding and for the wall's shape.
        Assert.True(nearest >= HallOfWings.WallRadius - 0.02f, $"The camera's near plane came {HallOfWings.WallRadius - nearest:F2} m into the wall");
        Assert.True(game.CameraWatch!.FramesWatched > 300);
    });

    [Fact]
    public void ACharacterJustBehindTheRobotDoesNotHideItFromTheCamera() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var zumi = Find.All<GenericNPC>().First(npc => npc.Entity.Name == "zumi");
        // Disabled so that the character stays where it is and does not move or turn during the
        // test.
        zumi.Enabled = false;
        var away = zumi.Transform.Forward.Flat.Normalized;

        // As a load leaves it after a talk: the robot turned away from the character, which is taller, and the camera behind it
        // looking a little down, so that its line to the robot's head passes over the character's.
        Player.Teleport(zumi.Transform.Position + away * 1, Quaternion.Look(away));
        game.TurnCameraTo(Player.PlayerTransform!.Position + away * 10, pitch: -10).WatchCamera().Seconds(2).Hold(0.5f, Key.A).Seconds(1);
        Assert.True(game.CameraWatch!.FramesWatched > 150);
    });

    [Fact]
    public void BesideAGearboxTheCameraStaysOutOfItsLeaningBoard() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var puzzle = game.StandBefore("MechanicalPuzzle1");
        var board = puzzle.Entity.FindDescendant("Cabinet shell")!.Transform;
        // Beside the board, 3.2 m along its own right, at the robot's height, so the result does
        // not depend on which way the cabinet faces.
        var side = (board.Position + (board.Right * 3.2f)) with { Y = Player.PlayerTransform!.Position.Y };
        Player.Teleport(side, Quaternion.Look(board.Forward.Flat));
        game.Frames(5).WatchCamera();

        // The camera swung round the robot passes behind, over and through where the board leans out over its pedestal.
        foreach (float heading in new[] { 0f, 60, 120, 180, 240, 300, 360 })
        {
            game.TurnCameraTo(side + Quaternion.Euler(0, heading, 0) * new Vector3(20, 0, 0), pitch: -20);
        }

        game.Hold(1.5f, Key.A);
        Assert.True(game.CameraWatch!.FramesWatched > 100);
    });

    [Fact]
    public void AFlagPoleIsSolid() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var pole = FlagPole.GetPole(Spots.FlagPavilions[0].NameKey)!.Transform;
        Player.Teleport((pole.Position + new Vector3(3, 0, 0)) with { Y = Player.PlayerTransform!.Position.Y }, Quaternion.Look(-Vector3.UnitX));
        game.Frames(5);
        float nearest = float.MaxValue;
        // Measured on the flat, so the height of the pole's origin does not count. Without a
        // collision the robot would drive through the middle and the distance would fall to nearly
        // zero.
        game.Host.FrameEnded += () => nearest = MathF.Min(nearest, Vector3.FlatDistance(Player.PlayerTransform!.Position, pole.Position));
        game.Hold(2, Key.W);
        Assert.True(nearest > 0.15f, $"The robot drove through the flag pole, {nearest:F2} m from its middle");
    });

    /// <summary>The robot driven straight at what stands along the streets stops at it, with the camera still on the robot.</summary>
    [Theory]
    [InlineData("lamp post")]
    [InlineData("bench")]
    [InlineData("gate board's post")]
    [InlineData("character")]
    public void TheRobotStopsAtWhatStandsInItsWay(string what) => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var (obstacle, approach) = Obstacles.Nearest(what, Player.PlayerTransform!.Position);
        Obstacles.StandBefore(obstacle, approach);
        game.Frames(5).WatchCamera();

        var robot = Player.PlayerTransform.Entity.Require<Collider>();
        // Two measures are needed: the depth alone would also be fine for a robot that never
        // arrived, and the distance alone for one that drove straight through.
        var (deepest, nearest) = (0f, float.MaxValue);
        game.Host.FrameEnded += () =>
        {
            var pose = robot.Transform;
            // Asks about this one obstacle only, so contact with the ground or a neighbour does
            // not count.
            if (Physics.WouldOverlap(robot, pose.Position, pose.Rotation, obstacle, out _, out float depth))
            {
                deepest = MathF.Max(deepest, depth);
            }

            // Taken to the nearest point of the obstacle's bounds, so a long bench is measured
            // from its side and not from its middle.
            nearest = MathF.Min(nearest, Vector3.Distance(obstacle.Bounds.ClosestPoint(pose.Position), pose.Position));
        };
        game.Hold(2.5f, Key.W);
        Assert.True(nearest < 0.8f, $"The robot never reached the {what}: it came {nearest:F2} m near");
        Assert.True(deepest < 0.1f, $"The robot went {deepest:F2} m into the {what}");
    });

    [Fact]
    public void AVisitorWhoStopsBetweenTheCameraAndTheStillRobotStepsOutOfThePicture() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        GenericNPC.CanTalk = false;
        // Visitors appear over time, so the test has to wait until one is live before it can take
        // it.
        game.Until(() => Find.All<CrowdTeleport>().Any(crowd => crowd.currentNPC is { IsLive: true }));
        var visitor = Find.All<CrowdTeleport>().Select(crowd => crowd.currentNPC).OfType<GenericNPC>().First(npc => npc.IsLive);
        // Its own behaviour would walk it out of the line of sight.
        visitor.Enabled = false;
        game.Seconds(0.5f).WatchCamera();

        // Where a stroller stops, out of the camera's reach but just before the still robot, its hat and face would fill the view.
        var eye = Player.playerCamera!.camera.Transform.Position;
        var robot = Player.PlayerTransform!.Position;
        // 65 percent of the way from the eye to the robot, put down at the robot's height. Two
        // thirds along, the visitor is closer to the robot than to the camera.
        var across = Vector3.Lerp(eye, robot, 0.65f) with { Y = robot.Y };
        for (int frame = 0; frame < 120; frame++)
        {
            // Set again in every frame, so nothing can move the visitor away, and turned to face
            // the camera.
            visitor.Teleport(across, Quaternion.Look(eye - robot));
            game.Frames(1);
        }

        Assert.True(game.CameraWatch!.FramesWatched > 100);
    });

    [Fact]
    public void ThePetDroneFlyingThroughTheCameraStepsOutOfThePicture() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        GenericNPC.CanTalk = false;
        var pet = Find.First<PetNPC>()!;
        pet.Enabled = false;
        game.Seconds(0.5f).WatchCamera();

        // As after a load, when it catches up with the robot from afar: through the camera, and then along the line to the robot.
        var (eye, robot) = (Player.playerCamera!.camera.Transform.Position, Player.PlayerTransform!.Position + Vector3.Up * 0.5f);
        for (int frame = 0; frame < 60; frame++)
        {
            // For the first half second the drone is at a twentieth of the way, practically in the
            // lens; then it hangs in the line of sight at two fifths.
            pet.Transform.Position = Vector3.Lerp(eye, robot, frame < 30 ? 0.05f : 0.4f);
            game.Frames(1);
        }

        Assert.True(game.CameraWatch!.FramesWatched > 50);
    });

    [Fact]
    public void TheCameraComesRoundBehindARobotThatDrivesOn() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var orbit = Player.playerCamera;
        game.Hold(3, Key.W, Key.D);
        // AngleBetween may have either sign, so its size is compared: the camera must have come to
        // within 60 degrees of the robot's heading.
        float behind = MathF.Abs(Maths.AngleBetween(orbit.angleH, Player.PlayerTransform!.Euler.Y));
        Assert.InRange(behind, 0, 60);

        // A drag holds the camera where the player turned it, for a while.
        game.TurnCameraTo(Player.PlayerTransform.Position - Player.PlayerTransform.Forward * 10, pitch: -10);
        float turnedTo = orbit.angleH;
        game.Hold(0.3f, Key.S);
        Assert.InRange(MathF.Abs(Maths.AngleBetween(orbit.angleH, turnedTo)), 0, 5);
    });

    [Fact]
    public void TheViewChecksSeeTheWallOfTheHallOfWingsButNotTheRobot() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var axis = Pavilions.Wings.Position;
        var outward = Quaternion.Euler(0, 90, 0) * Vector3.Forward;
        // Two metres outside the wall and facing away from it, so the wall lies behind the robot.
        Player.Teleport(axis + outward * (HallOfWings.WallRadius + 2), Quaternion.Look(outward));
        game.Frames(5);
        var orbit = Player.playerCamera;
        var pivot = Player.PlayerTransform!.Position + Vector3.Up * orbit.pivotOffset.Y;
        // The inside point is 4 m towards the axis, so the wall stands between it and the robot.
        // The outside point has a clear view. The last lies half a metre behind the robot, and a
        // clear result there shows that the robot itself does not block the view.
        var (inside, outside, past) = (pivot - outward * 4, pivot + outward * 4, pivot - Player.PlayerTransform.Forward * 0.5f);

        // The wall is met from outside only, so the look from within passes it, and only the check both ways tells.
        Assert.Equal((false, false), (orbit.ReverseViewingPosCheck(inside), orbit.DoubleViewingPosCheck(inside)));
        Assert.Equal((true, true, true), (orbit.ViewingPosCheck(outside), orbit.ReverseViewingPosCheck(outside), orbit.DoubleViewingPosCheck(outside)));
        Assert.True(orbit.DoubleViewingPosCheck(past));
        // The offset asked about is 2 above the one in use, so the result is the distance between
        // the two, not the length of either.
        Assert.Equal(2, orbit.GetCurrentPivotMagnitude(orbit.pivotOffset + Vector3.Up * 2), 3);
    });

    [Fact]
    public void TheOffsetsAcrossAndUpAreKeptForThoseWhoSetThemAndLeaveTheCameraWhereItStands() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        game.Seconds(1);
        var orbit = Player.playerCamera;
        // The target offset is private and is read by name, so renaming the field breaks this test
        // only when it runs.
        var target = typeof(ThirdPersonOrbitCamBasic).GetField("targetCamOffset", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var before = orbit.Transform.Position;

        orbit.SetXCamOffset(1.5f);
        orbit.SetYCamOffset(2.5f);
        game.Frames(10);
        var set = (Vector3)target.GetValue(orbit)!;
        Assert.Equal((1.5f, 2.5f, orbit.camOffset.Z), (set.X, set.Y, set.Z));
        // The target has changed, yet ten frames later the camera must still stand where it was.
        Props.AssertNear(before, orbit.Transform.Position);

        orbit.ResetYCamOffset();
        // Resetting the height returns only that part to camOffset; the sideways value set before
        // stays.
        Assert.Equal((1.5f, orbit.camOffset.Y), (((Vector3)target.GetValue(orbit)!).X, ((Vector3)target.GetValue(orbit)!).Y));
    });
}
