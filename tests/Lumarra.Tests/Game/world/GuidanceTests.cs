/*
 * Checks the geometry and timing of the guidance trail: the nearest point on a triangle, the bend
 * and fading of the nodes, and the removal of stray sparks. Expected values are worked out from
 * the inputs set in each case.
 */
namespace Lumarra.Tests;

public sealed class GuidanceTests
{
    /// <summary>
    /// Seen from above, the corners are (0, 0), (0, 4) and (4, 0), and the point hovers at height
    /// 7. From (4, 4) the nearest point is the middle of the slanted edge, (2, 2).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(-3, -2, 0, 0)]
    [InlineData(2, -5, 2, 0)]
    [InlineData(4, 4, 2, 2)]
    public void TheNearestPointOfATriangleIsOnItsFaceEdgeOrCorner(float x, float z, float nearX, float nearZ) => Assert.Equal(
        new Vector3(nearX, 0, nearZ), ClosestPointToMesh.OnTriangle(new Vector3(x, 7, z), Vector3.Zero, new Vector3(0, 0, 4), new Vector3(4, 0, 0)));

    [Fact]
    public void TheTrailRunsStraightBehindTheRobotAndBendsAhead() => Sandbox.Engine(_ =>
    {
        var trail = new Entity("Trail").Add(new PathDirectionTrail { _trailBehind = 0.3f });
        trail.UpdateNodes(70);
        // The first four nodes stay straight, and the six ahead turn by 70 / 7 = 10 degrees each.
        Assert.Equal([0, 0, 0, 0, 10, 20, 30, 40, 50, 60], trail.nodes.Select(node => Maths.RoundToInt(node.Euler.Y)));
        Assert.Equal(-2, trail.nodes[0].Position.Z, 0.001f);
    });

    [Fact]
    public void TheBandFadesInOverItsFirstThirdAndOutOverTheRest() => Sandbox.Engine(_ =>
    {
        var chevron = new Template("Chevron", node => node.Child("Part").Add(new MeshRenderer { Color = Color.White }));
        var trail = new Entity("Trail").Add(new PathDirectionTrail { nodeTemplate = chevron, nodesCount = 10 });
        Assert.Equal([0, 33, 67, 100, 83, 67, 50, 33, 17, 0],
            trail.nodes.Select(node => Maths.RoundToInt(100 * node.Entity.GetInChildren<MeshRenderer>()!.Color.A)));
    });

    [Fact]
    public void ThePulseEndsTheSparksThatLeaveTheirNode() => Sandbox.Engine(game =>
    {
        var emitter = new Entity("Sparks").Add(new ParticleEmitter { Rate = 0, Speed = 3, Lifetime = 3, IsLocal = true });
        var cleanup = new PathTrailParticles.PartsSystemCleanup(emitter);
        Assert.Equal(0.2f, cleanup.radius);

        // At three metres a second a spark is still within reach after two frames, and well past it after ten.
        emitter.Emit(5);
        game.Frames(2);
        cleanup.Cleanup();
        game.Frames(1);
        Assert.Equal(5, emitter.Count);
        game.Frames(8);
        // After eleven frames the sparks are 11 x 3 / 60 = 0.55 m out, beyond the radius of 0.2.
        cleanup.Cleanup();
        game.Frames(1);
        Assert.Equal(0, emitter.Count);
    });
}
