/*
 * Checks what is shown or put to sleep depending on a point, the camera or the player. The first
 * two tests build their objects by hand; the last opens the whole fair and moves the player around
 * its dance floor. Both distance tests run through their positions in order, because the result at
 * one distance can depend on the one before.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public class VisibilityTests
{
    [Fact]
    public void AnAreaFollowsItsConcaveOutlineAndItsHeight() => Sandbox.Engine(_ =>
    {
        var area = new Entity("Area").Add(new VisualArea { height = 5 });
        Assert.False(area.IsPointIn(Vector3.Zero));
        // The outline is given in world coordinates afterwards, so this shift and turn must not
        // move it.
        area.Transform.SetPose(new Vector3(3, 1, 7), Quaternion.Euler(0, 40, 0));
        // An L at height 2, reaching up to 2 + 5 = 7. The point (8, 3, 8) lies in its notch, and
        // 7.1 and 1.9 lie just above and below it.
        area.SetWorldPoints([new(0, 2, 0), new(10, 2, 0), new(10, 2, 4), new(4, 2, 4), new(4, 2, 10), new(0, 2, 10)]);
        Assert.All<Vector3>([new(2, 3, 8), new(8, 6.9f, 2)], point => Assert.True(area.IsPointIn(point)));
        Assert.All<Vector3>([new(8, 3, 8), new(2, 7.1f, 2), new(2, 1.9f, 2)], point => Assert.False(area.IsPointIn(point)));
    });

    [Fact]
    public void ObjectsSleepBeyondTheirDistanceUnlessHeld() => Sandbox.Engine(_ =>
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var (thing, held) = (new Entity("Thing"), new Entity("Held"));
        thing.Add<EnableDisableByCameraDistance>();
        held.Add(new EnableDisableByCameraDistance { disableFor = 5 });
        // The border differs by direction: the thing sleeps at 52, is still asleep at 49 and wakes
        // at 48. With disableFor at 5 the other one stays awake at 52 and sleeps only at 60.
        foreach (var (distance, awake, heldAwake) in new[] { (51, true, true), (52, false, true), (49, false, true), (60, false, false), (48, true, true) })
        {
            camera.Transform.Position = Vector3.Right * distance;
            EnableDisableByCameraDistanceManager.Process();
            Assert.Equal((awake, heldAwake), (thing.Active, held.Active));
        }
    });

    [Fact]
    public void TheDanceFloorOnlyShowsItsEffectsToThoseWhoComeNear() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var floor = Find.Named("Dance floor")!;
        var (area, range) = (floor.Require<VisualArea>(), floor.Require<HideByPlayerDistance>());
        // 47 stands here twice on purpose: coming from the centre the range still shows, coming
        // back from 55 it stays hidden.
        foreach (var (away, inside, near) in new[] { (0, true, true), (47, false, true), (55, false, false), (47, false, false) })
        {
            // For 47 the offset is (17, 0, -44), about 47.2 long, and for 55 it is (17, 0, -52),
            // about 54.7 long.
            PlayerController.Instance!.Teleport(PlayFloors.DanceFloor.Point(away > 0 ? 17 : 0, 0, -Math.Max(away - 3, 0)));
            game.Seconds(0.3f);
            Assert.Equal((inside, near), (area.renderers[0].Enabled, range.renderers[0].Enabled));
        }
    });
}
