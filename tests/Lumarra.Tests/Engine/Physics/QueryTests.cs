/*
 * Checks ray casts, shape casts, overlap queries and trial poses against distances worked out by
 * hand from simple boxes, a capsule and a mesh sheet. Each test builds its scene inside
 * `Sandbox.Engine` and queries it at once; only the allocation test steps the simulation. Most
 * casts run from the origin along +Z, where a unit box centred at z is met at z - 0.5.
 */
using static Lumarra.Tests.Props;

namespace Lumarra.Tests;

public class QueryTests
{
    private static Ray Ahead => new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void RaysRespectMasksTriggersRangeAndTheLatestPose() => Sandbox.Engine(game =>
    {
        // The ray starts inside this box, and the box is not reported.
        Box(Vector3.Zero, Vector3.One);
        var trigger = Box(Vector3.Forward * 2, Vector3.One, isTrigger: true);
        Box(Vector3.Forward * 4, Vector3.One).Entity.Layer = Layers.IgnoreCasts;
        var wall = Box(Vector3.Forward * 6, Vector3.One);
        var water = Box(Vector3.Forward * 8, Vector3.One);
        water.Entity.Layer = Layers.Water;

        Assert.True(Physics.CastRay(Ahead, out var hit));
        Assert.Equal(new CastHit(wall, Vector3.Forward * 5.5f, Vector3.Back, 5.5f, -1), hit);
        // The wall's near face is at 5.5, just out of a range of 5.
        Assert.False(Physics.CastRay(Ahead, out _, 5));
        Assert.True(Physics.CastRay(Ahead, out hit, mask: LayerMask.Of(Layers.Water)) && hit.Collider == water);
        Assert.True(water.CastRay(Ahead, out hit) && hit.Distance == 7.5f);

        var hits = new CastHit[2];
        // Trigger at 1.5, wall at 5.5 and water at 7.5 all lie on the ray, but the buffer holds
        // two, so the nearest two are expected, in order.
        Assert.Equal(2, Physics.CastRayAll(Ahead, hits, triggers: true));
        Assert.Equal([trigger, wall], hits.Select(each => each.Collider));

        wall.Transform.Position = Vector3.Forward * 20;
        water.Transform.LocalScale = Vector3.One * 4;
        Assert.Equal(2, Physics.CastRayAll(Ahead, hits));
        // No step runs after the move, so the query itself must see the new poses: the water, now
        // 4 wide, begins at 8 - 2 = 6, and the wall at 20 - 0.5 = 19.5.
        Assert.Equal([6, 19.5f], hits.Select(each => each.Distance));
    });

    [Fact]
    public void MeshHitsNameTheirTriangleAndComeOnlyFromTheFront() => Sandbox.Engine(game =>
    {
        var sheet = Sheet(2, 10);
        // An empty triangle in front moves each real one up by a number, so a hit must still name
        // its place in the mesh's own list.
        sheet.Mesh!.Triangles = [0, 0, 0, .. sheet.Mesh.Triangles];
        Assert.True(Physics.CastRay(new Ray(new Vector3(9, 3, 9), Vector3.Down), out var hit));
        // This point is in cell 3, in the half away from its corner: 2 * 3 + 1 = 7, and one more
        // for the empty triangle.
        Assert.Equal(8, hit.Triangle);
        Assert.True(Physics.CastSphere(new Ray(new Vector3(-9, 3, -9), Vector3.Down), 0.5f, out hit));
        Assert.Equal(1, hit.Triangle);
        Assert.False(Physics.CastRay(new Ray(new Vector3(9, -3, 9), Vector3.Up), out _));
    });

    [Fact]
    public void ShapeCastsStayExactAllOverAHugeFloor() => Sandbox.Engine(game =>
    {
        Ground();
        for (int i = 0; i < 500; i++)
        {
            var spot = (Rng.InCircle * 290).OnGround();
            var down = new Ray(spot + Vector3.Up * 2, Vector3.Down);
            Assert.True(Physics.CastSphere(down, 0.3f, out var hit, 3));
            // From 2 up, a sphere of 0.3 travels 1.7 and a box with half extents of 0.5 travels
            // 1.5, whatever its yaw.
            Assert.Equal(1.7f, hit.Distance, 0.005f);
            AssertNear(Vector3.Up, hit.Normal);
            AssertNear(spot, hit.Point, 0.02f);
            Assert.True(Physics.CastBox(down, Vector3.One / 2, Quaternion.Euler(0, i, 0), out hit, 3));
            Assert.Equal(1.5f, hit.Distance, 0.01f);
        }
    });

    [Fact]
    public void OverlapsAndTrialPosesSeeOffsetAndTurnedColliders() => Sandbox.Engine(game =>
    {
        var log = At(Vector3.Zero).Add(new CapsuleCollider { Center = Vector3.Up * 5, Height = 6, Axis = CapsuleAxis.X });
        var found = new Collider[4];
        // The capsule ends at x = 3, and the sphere reaches back to 2.9.
        Assert.Equal(1, Physics.CollidersInSphere(new Vector3(3.2f, 5, 0), 0.3f, found));
        Assert.Equal(0, Physics.CollidersInBox(new Vector3(0, 5, 2), Vector3.One, Quaternion.Identity, found));
        AssertNear(new Vector3(6, 1, 1), log.Bounds.Size);
        AssertNear(new Vector3(1, 5.5f, 0), log.ClosestPoint(new Vector3(1, 9, 0)));

        var wall = Box(new Vector3(0, 5, 10), new Vector3(20, 20, 2));
        Assert.False(Physics.WouldOverlap(log, Vector3.Forward * 6.5f, Quaternion.Identity, wall, out _, out _));
        // Unturned, the capsule reaches only z = 7. Turned, its length of 6 lies along z and
        // reaches 9.5, which is 0.5 past the wall's face at 9.
        Assert.True(Physics.WouldOverlap(log, Vector3.Forward * 6.5f, Quaternion.Euler(0, 90, 0), wall, out var way, out float depth));
        AssertNear(Vector3.Back * 0.5f, way * depth);
    });

    [Fact]
    public void StepsAndQueriesAllocateNothing() => Sandbox.Engine(game =>
    {
        Ground();
        Box(Vector3.Zero, Vector3.One * 5, isTrigger: true);
        Ball(Vector3.Up).Entity.Add<TouchLog>();
        var hits = new CastHit[4];
        var found = new Collider[4];
        long before = 0;
        for (int step = 0; step < 200; step++)
        {
            // The first hundred steps let buffers grow and code warm up; only the rest are
            // measured.
            before = step == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Simulation.BeginStep();
            Simulation.Step(0.02f);
            Physics.CastSphereAll(new Ray(Vector3.Up * 5, Vector3.Down), 0.2f, hits);
            Physics.CastRayAll(new Ray(Vector3.Up * 5, Vector3.Down), hits);
            Physics.CollidersInSphere(Vector3.Zero, 2, found);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}
