/*
 * Checks the geometry of LinePath, its editing tools, and a RaceNPC that walks along one. Points
 * are stored in the path's local space, while SetWorldPoints and the queries work in world space,
 * so the tests place or turn the path away from the origin to tell the two apart. Each test builds
 * its own path in a sandboxed engine.
 */
namespace Lumarra.Tests;

public class LinePathTests
{
    [Fact]
    public void ASquareLoopAnswersItsQuestions() => Sandbox.Engine(game =>
    {
        var path = Props.At(Vector3.Right * 100).Add(new LinePath { loop = true });
        path.SetWorldPoints([new(0, 0, 0), new(0, 0, 10), new(10, 0, 10), new(10, 0, 0)]);
        Assert.Equal(new Vector3(-100, 0, -1), path.points[0]);
        // Four sides of 10, with the closing side from the last point to the first counted because
        // the path loops.
        Assert.Equal(40, path.GetPathLength());
        // From the last point the loop leads on to 0; with the loop ignored the index stays at 3.
        // The third call goes from 0 back round to 3.
        Assert.Equal((0, 3, 3), (path.GetNextPointIndex(3), path.GetNextPointIndex(3, ignoreLoop: true), path.GetNextPointIndex(0, true)));

        // Ties keep the first point examined, and a window does not see the far corner.
        Assert.Equal(0, path.GetNearestPointIndex(new Vector3(5, 0, 5)));
        // Points 1 and 3 are both 10 away, and 3 is examined first. Point 2 lies exactly here but
        // is outside the window around index 0.
        Assert.Equal(3, path.GetNearestPointIndex(new Vector3(10, 0, 10), lastPntIdx: 0));

        // The closing side counts for directions, but not for the closest point.
        Assert.Equal(new Vector3(0, 0, 1), path.GetClosestPoint(new Vector3(4, 0, 1)));
        Assert.Equal(2, path.GetDistanceOnPath(new Vector3(4, 0, 0), new Vector3(2, 0, 3)));
        // The whole part is the index where the side starts and the fraction is the way along it:
        // halfway from point 2 to point 3.
        Assert.Equal(2.5f, path.GetOrderOnPath(new Vector3(11, 0, 5)));
        // The first side runs forward, so a place to its left counts as positive and one to its
        // right as negative.
        Assert.Equal((2, -1), (path.GetSideDistance(new Vector3(-2, 0, 5)), path.GetSideDistance(new Vector3(1, 0, 5))));
        Assert.True(path.WrongDirection(new Vector3(0, 0, 4), Vector3.Back));
    });

    [Fact]
    public void TheEditorsToolsTurnShiftMirrorAndCentreAPathWithoutMovingItsPoints() => Sandbox.Engine(game =>
    {
        var path = Props.At(new Vector3(10, 0, 0)).Add<LinePath>();
        path.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        path.points = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 4)];
        Vector3[] world = [.. path.points.Select(path.LocalToWorld)];

        path.centerPivot();
        // The mean of the points is (4/3, 0, 4/3) in local space. The turn of 90 degrees maps x
        // and z to z and -x, and the path stands at x 10.
        Props.AssertNear(new Vector3(10 + (4 / 3f), 0, -4 / 3f), path.Transform.Position);
        Assert.All(world.Zip(path.points.Select(path.LocalToWorld)), pair => Props.AssertNear(pair.First, pair.Second));

        Vector3[] centred = [.. path.points];
        path.shiftRight();
        Assert.Equal([centred[1], centred[2], centred[0]], path.points);
        path.shiftLeft();
        Assert.Equal(centred, path.points);
        path.ReversePath();
        Assert.Equal([centred[2], centred[1], centred[0]], path.points);
        path.mirrorX();
        Assert.Equal(centred.Reverse().Select(point => point with { X = -point.X }), path.points);
    });

    [Fact]
    public void AWalkerGoesFromItsNearestPointToTheEnd() => Sandbox.Engine(game =>
    {
        Props.Ground();
        var path = Props.At(Vector3.Zero).Add<LinePath>();
        // The walker starts 2 away from the second point and 50 from the first, so it must join at
        // the second and leave the first out.
        path.SetWorldPoints([new(-50, 0, 0), new(0, 0, 2), new(5, 0, 2), new(5, 0, 8)]);
        var walker = Props.At(Vector3.Zero).Add<NavAgent>().Entity.Add<RaceNPC>();
        bool isDone = false;
        walker.FollowPath(path, () => isDone = true);
        game.Until(() => isDone, 6);
        Props.AssertNear(new Vector3(5, 0, 8), walker.Transform.Position);
    });
}
