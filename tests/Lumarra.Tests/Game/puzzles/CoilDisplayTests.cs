/*
 * Checks that the coil display restores its four switches from a save record or clears them, and
 * that a dragged pillar follows the pointer as the camera sees it.
 */
namespace Lumarra.Tests;

public sealed class CoilDisplayTests
{
    [Fact]
    public void ARecordTooNewClearsTheSessionsSwitchesAndSaysSo() => Sandbox.Engine(game =>
    {
        var display = new Entity("Coils").Add(new LaserCoilDisplay());
        int resets = 0;
        display.resetEvent.Add(() => resets++);
        display.OnOpenDoor();
        display.OnConnectLeft();

        // The first four bytes are the version, lowest byte first, and the other four are one
        // switch each. Version 2 is refused, so neither the record's ones nor the two switches set
        // above may remain.
        display.OnLoadSaveData("", [2, 0, 0, 0, 1, 1, 1, 1]);
        Assert.Equal(1, resets);
        Assert.Contains("Unsupported version: 2", game.Logged(LogLevel.Error));
        Assert.All(Record(display), flag => Assert.Equal(0, flag));

        // A readable record brings its switches back.
        display.OnLoadSaveData("", [1, 0, 0, 0, 1, 0, 1, 0]);
        Assert.Equal([1, 0, 1, 0], Record(display));
    });

    [Fact]
    public void A_pillar_is_dragged_at_the_depth_at_which_the_camera_sees_it() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = 50 });
        camera.Transform.SetPose(new Vector3(0, 6, -4), Quaternion.Euler(55, 0, 0));
        var floor = new Entity("Floor");
        floor.Transform.Position = new Vector3(1, 0, 2);
        var pillar = floor.Child("Pillar", new Vector3(0.5f, 0.3f, -0.25f)).Transform;

        game.PointAt(camera.WorldToScreen(pillar.Position).XY).Frames(1);
        Assert.Equal(camera.WorldToScreen(pillar.Position).XY, LaserDrag.GetScreenDragPos());
        Assert.True(Vector3.Distance(pillar.LocalPosition, LaserDrag.GetLocalDragPos(camera, pillar)) < 0.01f);

        // The pointer moves to where the camera sees a point one unit to the right. The floor is
        // neither turned nor scaled, so the local position must move by one unit too.
        game.PointAt(camera.WorldToScreen(pillar.Position + Vector3.Right).XY).Frames(1);
        Assert.True(Vector3.Distance(pillar.LocalPosition + Vector3.Right, LaserDrag.GetLocalDragPos(camera, pillar)) < 0.01f);
    });

    /// <summary>
    /// Leaves out the four bytes of the version, so that the switches remain.
    /// </summary>
    private static byte[] Record(LaserCoilDisplay display) => display.OnCollectSaveData("")[4..];
}
