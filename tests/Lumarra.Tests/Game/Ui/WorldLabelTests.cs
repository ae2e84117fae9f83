/*
 * Checks that UIFollowWorldPos keeps a label over a point in the world and decides whether it is
 * shown. The test steps frames after each change, because the label follows during the frame and
 * not at the assignment. The camera is found by its main tag, so switching its entity off leaves
 * the label without one.
 */
namespace Lumarra.Tests;

public sealed class WorldLabelTests
{
    [Fact]
    public void ALabelStaysOverItsPointAndAsItWasWhileThereIsNoCamera() => Sandbox.Game(game =>
    {
        var eye = new Entity("Eye") { Tag = Camera.MainTag };
        var camera = eye.Add(new Camera());
        var point = new Entity("Point").Transform;
        point.Position = new Vector3(1, 0.5f, 10);
        var follow = new Entity("Canvas").Add<Canvas>().Entity.Child("Label").Add(new UIFollowWorldPos { target = point });
        game.Frames(2);
        Assert.True(follow.Show);
        // Screen pixels are divided by the canvas scale to give the units in which UI offsets are
        // measured.
        Assert.Equal(camera.WorldToScreen(point.Position).XY / Canvas.ScreenScale, follow.Entity.UiRect.Offset);

        // Without a camera to see by, the label is left as it was, shown or hidden.
        eye.SetActive(false);
        game.Frames(2);
        Assert.True(follow.Show);
        follow.Show = false;
        game.Frames(2);
        Assert.False(follow.Show);

        eye.SetActive(true);
        game.Frames(2);
        Assert.True(follow.Show);
        // This point lies behind the camera, so the label has to hide.
        point.Position = new Vector3(0, 0, -10);
        game.Frames(1);
        Assert.False(follow.Show);
    });
}
