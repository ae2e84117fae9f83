/*
 * Checks the code that cuts, scatters and sorts triangles. Each test starts from the same square
 * floor of 4 by 4, made of two triangles, so expected areas and orders can be worked out by hand.
 * The cut runs either on a renderer or on a ThreadMesh taken from one with toThread, whose data a
 * test can spoil first.
 */
namespace Lumarra.Tests;

public sealed class MeshEffectTests
{
    [Fact]
    public void ACutKeepsAreaFacingAndCoordinates() => Sandbox.Engine(_ =>
    {
        var holder = new Entity("Floor").Add(new MeshRenderer { Mesh = Floor() });
        holder.Transform.Position = new Vector3(0, 0, 10);
        Assert.True(MeshCut.Slice(holder, new Vector3(0, 0, 11), Vector3.Forward, out var left, out var right));
        // The plane is given in world space and passes the floor at local z = 1. Left is the strip
        // behind the normal, 4 * 1, and right the remaining 4 * 3.
        Assert.Equal((4, 12), (UpwardArea(left), UpwardArea(right)));
        // On the floor a coordinate is the position divided by 4, so corners made by the cut must
        // fit this too.
        Assert.All(left.vertices.Zip(left.uvs), corner => Assert.Equal(corner.First.XZ / 4, corner.Second));
    });

    [Fact]
    public void TangentsWithoutNormalsAreLeftOutOfThePieces() => Sandbox.Engine(game =>
    {
        var bare = new Entity("Floor").Add(new MeshRenderer { Mesh = Floor() }).toThread();
        bare.tangents = [.. bare.vertices.Select(_ => Vector4.UnitX)];
        bare.normals = [];
        Assert.True(MeshCut.Slice(bare, Vector3.One, Vector3.Forward, out var left, out var right));
        Assert.Equal((0, 0, left.vertices.Count), (left.tangents.Count, right.tangents.Count, left.uvs.Count));
        Assert.Contains(game.Logged(LogLevel.Error), line => line.StartsWith("tangent normal are not same ", StringComparison.Ordinal));
    });

    [Fact]
    public void AFailedCutLeavesTheMeshWhole() => Sandbox.Engine(game =>
    {
        var broken = new Entity("Floor").Add(new MeshRenderer { Mesh = Floor() }).toThread();
        // The floor has four vertices, so index 99 makes the cut throw.
        broken.subMeshes[0].indices[5] = 99;
        List<ThreadMesh> pieces = [];
        // One list takes both sides, so a piece left on either would show.
        MeshCut.Slice([broken], Vector3.One, Vector3.Forward, pieces, pieces);
        Assert.False(MeshCut.Slice(broken, Vector3.One, Vector3.Forward, out var left, out _));
        Assert.Same(broken, left);
        Assert.Empty(pieces);
        // Each of the two calls reports its exception instead of throwing it to the caller.
        Assert.Equal(2, game.TakeExceptions().Count);
    });

    [Fact]
    public void ABrokenMeshGathersIntoItsSource() => Sandbox.Engine(game =>
    {
        var (source, holder) = (Floor(), new Entity("Picture"));
        holder.Transform.SetPose(Vector3.One, Quaternion.Euler(20, 40, 0));
        var renderer = holder.Add(new SkinnedMeshRenderer { Mesh = source });
        var breaking = holder.Add<BreakingMesh>();
        Assert.True(Spread() > 0.5f);
        breaking.position = breaking.rotation = 0;
        Assert.True(Spread() < 0.001f);

        // The posed mesh has a vertex of its own for each triangle corner, so the source's index
        // list pairs them up. The largest distance is returned, in the mesh's local space.
        float Spread()
        {
            game.Frames(1);
            return source.Triangles.Zip(renderer.Posed.Positions, (index, posed) => Vector3.Distance(source.Positions[index], posed)).Max();
        }
    });

    [Fact]
    public void TrianglesAreSortedFarthestFirst() => Sandbox.Engine(game =>
    {
        var (camera, renderer) = (new Entity("Eye") { Tag = Camera.MainTag }.Add<Camera>(), new Entity("Glass").Add(new MeshRenderer { Mesh = Floor() }));
        renderer.Entity.Add<SortTriangles>();
        // From x = -5 the triangle 0, 2, 3 has its centre farther away and is drawn first; from x
        // = 9 the order turns round.
        foreach (var (x, order) in new[] { (-5, new[] { 0, 2, 3, 0, 1, 2 }), (9, [0, 1, 2, 0, 2, 3]) })
        {
            camera.Transform.Position = new Vector3(x, 5, 2);
            camera.Transform.LookAt(new Vector3(2, 0, 2));
            game.Frames(1);
            Assert.Equal(order, renderer.Mesh!.Triangles);
        }
    });

    private static Mesh Floor() => new()
    {
        Positions = [new(0, 0, 0), new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)],
        Normals = [.. Enumerable.Repeat(Vector3.Up, 4)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// Reads three vertices in a row as one triangle, as the cut pieces store them. A triangle
    /// facing down counts as negative, so a flipped one lowers the sum.
    /// </summary>
    private static float UpwardArea(ThreadMesh mesh) => mesh.vertices.Chunk(3).Sum(v => Vector3.Cross(v[1] - v[0], v[2] - v[0]).Y / 2);
}
