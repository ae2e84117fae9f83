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
        game.Frames(5).WatchCamera().Hold(1.5f, Key.S).Hold(1.5f, Key.S, Key.A).Hold(1.5f, Key.S, Key.D);
        Assert.True(game.CameraWatch!.FramesWatched > 200);
    });

    [Fact]
    public void LookingAroundUnderATreeStaysOutOfItsCrown() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var start = Player.Transform.Position;
        var crown = Find.All<SphereCollider>().Where(each => each.Entity.Name == "Crown" && each.Radius > 2)
            .MinBy(each => Vector3.DistanceSquared(each.Transform.Position, start))!;
        var trunk = crown.Transform.Position with { Y = start.Y };
        Player.Teleport(trunk + new Vector3(1.2f, 0, 0), Quaternion.Look(Vector3.UnitX));
        game.Frames(5).WatchCamera();
        foreach (float heading in new[] { 0f, 90, 180, 270, 360 })
        {
            game.TurnCameraTo(trunk + Quaternion.Euler(0, heading, 0) * new Vector3(20, 0, 0), pitch: -55);
        }

        game.Hold(2, Key.W, Key.A);
        Assert.True(game.CameraWatch!.FramesWatched > 100);
    });

    [Fact]
    public void TheCameraComesRoundBehindARobotThatDrivesOn() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var orbit = Player.playerCamera;
        game.Hold(3, Key.W, Key.D);
        float behind = MathF.Abs(Maths.AngleBetween(orbit.angleH, Player.PlayerTransform!.Euler.Y));
        Assert.InRange(behind, 0, 60);

        // A drag holds the camera where the player turned it, for a while.
        game.TurnCameraTo(Player.PlayerTransform.Position - Player.PlayerTransform.Forward * 10, pitch: -10);
        float turnedTo = orbit.angleH;
        game.Hold(0.3f, Key.S);
        Assert.InRange(MathF.Abs(Maths.AngleBetween(orbit.angleH, turnedTo)), 0, 5);
    });
}
