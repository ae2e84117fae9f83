/*
 * Builds small scenes out of boxes and sheets and asks for paths through them, either at once with
 * Navigation.FindPath or over several frames with a NavAgent. FindPath fills the caller's corner
 * list and returns how far it got, so the tests reuse one list and read its last corner as the end
 * of the path. The last test needs no scene: it checks the priority queue against a sorted
 * dictionary.
 */
using static Lumarra.Tests.Props;

namespace Lumarra.Tests;

public class NavigationTests
{
    [Fact]
    public void AnAgentWalksRoundAWallAndStopsShort() => Sandbox.Engine(game =>
    {
        Ground();
        var wall = Box(new Vector3(0, 1, 0), new Vector3(20, 2, 0.1f));
        var agent = At(Vector3.Back * 5).Add(new NavAgent { StoppingDistance = 1 });
        agent.Entity.Add<CapsuleCollider>();
        agent.GoTo(Vector3.Forward * 5);
        // The limit of 600 frames keeps an agent that never arrives from hanging the test; the
        // distance check after the loop then fails.
        for (int frame = 0; frame < 600 && !agent.HasArrived; frame++)
        {
            game.Frames(1);
            Assert.True(wall.Bounds.DistanceSquared(agent.Transform.Position) > 0.5f);
        }

        Assert.Equal(1, Vector3.Distance(agent.Transform.Position, Vector3.Forward * 5), 0.01f);
    });

    [Fact]
    public void PathsClimbKerbsAndRampsAndPassUnderBridges() => Sandbox.Engine(game =>
    {
        Sheet(10, 10);
        Box(new Vector3(0, 0.15f, -10), new Vector3(100, 0.3f, 3));
        Box(new Vector3(0, 3.9f, 0), new Vector3(10, 0.2f, 6));
        // The tilt lowers the right end: half of 10.8 at 21.8 degrees is about 5 across and 2
        // down, so the ramp runs from the bridge's edge at x = 5, y = 4 to the ground near x = 15.
        Box(new Vector3(10, 1.9f, 0), new Vector3(10.8f, 0.2f, 4)).Transform.Euler = new Vector3(0, 0, -21.8f);
        var corners = new List<Vector3>();

        Assert.Equal(PathResult.Complete, Navigation.FindPath(Vector3.Back * 20, Vector3.Forward * 20, corners));
        // Two corners are just the start and the end: neither the kerb, 0.3 high, nor the bridge
        // overhead bends the line.
        Assert.Equal(2, corners.Count);
        Assert.Equal(PathResult.Complete, Navigation.FindPath(Vector3.Back * 20, Vector3.Up * 4, corners));
        // The way onto the bridge must go by the foot of the ramp, not straight up from below.
        Assert.Contains(corners, corner => corner.X > 12);
        AssertNear(Vector3.Up * 4, corners[^1]);
    });

    [Fact]
    public void AShutDoorGivesAPartialPathUntilItOpens() => Sandbox.Engine(game =>
    {
        Ground(40);
        Box(new Vector3(-11, 2, 0), new Vector3(20, 4, 1));
        Box(new Vector3(11, 2, 0), new Vector3(20, 4, 1));
        // The walls leave a gap from x = -1 to 1, which the door fills exactly.
        var door = Box(new Vector3(0, 2, 0), new Vector3(2, 4, 0.2f));
        var (from, to, corners) = (new Vector3(8, 0, -10), new Vector3(8, 0, 10), new List<Vector3>());

        Assert.Equal(PathResult.Partial, Navigation.FindPath(from, to, corners));
        // With no way through, the path ends on the near side of the wall, level with the target.
        AssertNear(new Vector3(8, 0, -1), corners[^1], 0.6f);
        door.Transform.Position += Vector3.Up * 4;
        Assert.Equal(PathResult.Complete, Navigation.FindPath(from, to, corners));
        Assert.Equal(PathResult.NoGround, Navigation.FindPath(Vector3.Right * 100, to, corners));
    });

    [Fact]
    public void PathsCrossATriggerUnlessItKeepsThemOut() => Sandbox.Engine(game =>
    {
        Ground(60);
        var zone = Box(new Vector3(0, 0.4f, 0), new Vector3(8, 1.2f, 8), isTrigger: true);
        var (from, to, corners) = (Vector3.Back * 10, Vector3.Forward * 10, new List<Vector3>());

        Assert.Equal(PathResult.Complete, Navigation.FindPath(from, to, corners));
        Assert.Equal(2, corners.Count);

        zone.KeepsPathsOut = true;
        Assert.Equal(PathResult.Complete, Navigation.FindPath(from, to, corners));
        Assert.True(corners.Count > 2);
        // The end points lie 10 from the centre, so a corner inside the zone could only come from
        // the route itself.
        Assert.All(corners, corner => Assert.True(IsOutside(corner), $"{corner} is in the zone"));
        Navigation.FindPath(from, Vector3.Zero, corners);
        Assert.True(IsOutside(corners[^1]), $"A path into the zone ends in it, at {corners[^1]}");

        static bool IsOutside(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > 4;
    });

    [Fact]
    public void APathAskedForAtOnceWhileAnAgentsSearchIsUnderWayLeavesBothRight() => Sandbox.Engine(game =>
    {
        // A wall with a gap at one end, so that the agent's search takes several frames.
        Ground(80);
        Box(new Vector3(-5, 1, 0), new Vector3(70, 2, 0.2f));
        // The agent plans without being moved, so both of its searches start from the same place
        // and their lengths can be compared.
        var agent = At(new Vector3(-20, 0, -5)).Add(new NavAgent { DrivesPosition = false });
        agent.GoTo(new Vector3(-20, 0, 5));
        game.Frames(1);
        Assert.True(agent.IsPlanning);

        // Across the ground that the agent's search has been over, and round the wall too.
        var corners = new List<Vector3>();
        Assert.Equal(PathResult.Complete, Navigation.FindPath(new Vector3(-20, 0, -4), new Vector3(-15, 0, 4), corners));
        Assert.Contains(corners, corner => corner.X > 30);
        AssertNear(new Vector3(-15, 0, 4), corners[^1]);

        game.Until(() => !agent.IsPlanning);
        Assert.Equal(PathResult.Complete, agent.Result);
        // Out to x = 30 and back is about 50 m each way, hence the bound of 100.
        float interrupted = agent.RemainingDistance;

        // Round the end of the wall at x = 30 and back, as far as when nothing comes between.
        Assert.True(interrupted > 100, $"The path of {interrupted} m does not go round the wall");
        agent.GoTo(new Vector3(-20, 0, 5));
        game.Until(() => !agent.IsPlanning);
        Assert.Equal(agent.RemainingDistance, interrupted, 0.001f);
    });

    [Fact]
    public void TheQueueReleasesIndicesInTheOrderOfTheirLatestPriority()
    {
        var random = new Random(1);
        var queue = new IndexedMinQueue();
        var priorities = new Dictionary<int, float>();
        for (int i = 0; i < 1000; i++)
        {
            int index = random.Next(300);
            // A thousand draws over 300 indices set many of them again; the dictionary keeps the
            // last priority, as the queue must. The fixed seed repeats the same sequence on every
            // run.
            queue.Set(index, priorities[index] = random.NextSingle());
        }

        var taken = new List<int>();
        while (queue.TryTake(out int index))
        {
            taken.Add(index);
        }

        // Comparing whole sequences also catches an index that is lost or released twice.
        Assert.Equal(priorities.Keys.OrderBy(index => priorities[index]), taken);
    }
}
