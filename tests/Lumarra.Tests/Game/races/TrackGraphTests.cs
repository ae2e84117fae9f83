/*
 * Checks roads built as graphs: lap progress, raycasts, lap counting, path search, and the meshes
 * swept or tiled along them. Chain joins points in order, and Loop closes four of them into a
 * square lap of 400 with the race marker on its first edge. Expected edge indices rest on the
 * order in which those two helpers add edges. Loop calls Graph.Init once its edges stand, and a
 * test that then bends an edge calls it again before reading the length.
 */
using System.Globalization;
using ZV.Race;

namespace Lumarra.Tests;

public sealed class TrackGraphTests
{
    [Fact]
    public void ProgressMapsOntoTheLapFromTheMarker() => Sandbox.Engine(_ =>
    {
        var graph = Loop();
        var path = GraphPath.GetRacePath(graph)!;
        Assert.Equal(graph.Edges, path.edges);
        Assert.Equal(400, path.GetTotalLength(), 0.1f);
        // The lap is 400, so 0.375 lies 150 along it, halfway down edge 1. Progress beyond one lap
        // wraps, which puts 1.375 and -0.625 on the same spot. Exactly 1 is the end of edge 3, not
        // the start of edge 0, while -1 is the start of edge 0.
        foreach (var (progress, edge, t) in new[] { (0f, 0, 0f), (0.375f, 1, 0.5f), (1.375f, 1, 0.5f), (-0.625f, 1, 0.5f), (1, 3, 1), (-1, 0, 0) })
        {
            Assert.Same(graph.Edges[edge], path.GetAt(progress, out float found));
            Assert.Equal(t, found, 0.01f);
        }
    });

    [Fact]
    public void LengthsFollowTheCurveAsItIsNow() => Sandbox.Engine(_ =>
    {
        var graph = Loop();
        // Straight, this edge measures 100; the tangent bows it out, and Init runs again so that
        // Length follows.
        graph.Edges[0].Tangent1 = new Vector3(-100, 0, 0);
        graph.Init();
        Assert.InRange(graph.Edges[0].Length, 130, 200);
    });

    [Fact]
    public void RaysMeetTheRoadAndStraysAreToldWhereItIs() => Sandbox.Engine(_ =>
    {
        var (graph, point) = (Loop(), new Graph.EdgePoint());
        Assert.True(graph.Raycast(new Vector3(3, 5, 50), Vector3.Down, out var hit, point));
        Assert.Equal((new Vector3(3, 0, 50), 5), (hit.Point, hit.Distance));
        // This ray starts 2 below the road and points away from it, yet it hits, with a negative
        // distance.
        Assert.True(graph.Raycast(new Vector3(3, -2, 50), Vector3.Down, out hit, point));
        Assert.Equal(-2, hit.Distance, 0.01f);
        // A miss still fills in the point with a place on the road, here level with the ray at Z
        // 50.
        Assert.False(graph.Raycast(new Vector3(-500, 0, 50), Vector3.Down, out hit, point));
        Assert.Equal(50, point.Position.Z, 0.2f);
    });

    [Fact]
    public void ReversedEdgesAreTurnedAndTheTrackerCountsLaps() => Sandbox.Engine(game =>
    {
        var graph = Loop();
        graph.Flip(graph.Edges[2]);
        graph.FixLineDirection();
        var path = GraphPath.GetRacePath(graph)!;
        var tracker = new Entity("Ship").Add(new DistanceTracker { racePath = path });
        // One frame for each thousandth of a lap takes the ship 1.3 laps round. Progress has to go
        // on past 1 at the line instead of falling back to 0.3.
        for (int step = 0; step <= 1300; step++)
        {
            tracker.Transform.Position = path.GetWorldPose(step / 1000f).Position;
            game.Frames(1);
        }

        Assert.Empty(game.Logged(LogLevel.Error));
        Assert.Equal(1.3f, tracker.Require<RacePosition>().Progress, 0.01f);
    });

    [Fact]
    public void TheSearchPrefersTwoShortEdgesToALongShortcut() => Sandbox.Engine(_ =>
    {
        var graph = Loop();
        // A straight diagonal would be about 141, shorter than the 200 of the two sides, so it is
        // the tangent that makes this single edge the longer way.
        graph.AddEdge(new GraphEdge { From = 0, To = 2, Tangent1 = new Vector3(0, 500, 1) });
        Assert.Equal(graph.Edges[..2], graph.Entity.Add(new GraphAI { graph = graph }).FindPath(0, 2));
    });

    [Fact]
    public void RoadsAreSweptInSlicesAndTiledToTheirEnd() => Sandbox.Engine(game =>
    {
        var (road, side) = (Chain(default, new(0, 0, 10)), Chain(new(-1, 0, 0), new(1, 0, 0)));
        // Neither length divides evenly, 10 by 4 or 2 by 0.51, so the counts also pin how a
        // remainder is handled.
        var swept = new Entity("Swept").Add(new GraphMesh { path = road, sideShape = side, SegmentLength = 4, SideSegmentLength = 0.51f });
        Assert.Equal((30, 24), (swept.subMeshes[0].verts.Count, swept.subMeshes[0].triangles.Count));

        var tile = new Entity("Tile") { Active = false }.Add<GraphSegment>();
        tile.Entity.Add(new MeshRenderer { Mesh = new Mesh { Positions = [new(0, 0, 1), new(0, 0, 5), new(2, 0, 5)], Triangles = [0, 1, 2] } });
        tile.Setup();
        // The tile spans Z 1 to 5, so pieces 4 long start at 0, 4 and 8 on a road of 10. The third
        // would reach 12, and SliceEnd cuts it at 10.
        var tiled = new Entity("Tiled").Add(new GraphSegmentGenerator { Segment = tile, path = road, Edges = [0], SliceEnd = true });
        game.Frames(1);
        Assert.Equal([0, 4, 8], tiled.segments.Select(piece => Maths.RoundToInt(piece.t * 10)));
        Assert.Equal(10, tiled.segments[2].meshFilters[0].Bounds.Max.Z, 0.05f);
    });

    [Fact]
    public void TiledPiecesAreCutForMergingWhereTheyStandAndMergeAsIfCutInTheFrame() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera").Add<Camera>();
        camera.Transform.SetPose(new Vector3(50, 400, 50), Quaternion.Look(Vector3.Down, Vector3.Forward));
        Assert.Equal(Merged(recut: false), Merged(recut: true));

        // Rails laid round a loop, as still scenery, merged in the next frame that is drawn; recut, what was cut ahead is taken
        // away first, so that the merge cuts them itself. Every vertex and every index of the merged geometry.
        string Merged(bool recut)
        {
            var road = Loop();
            var tile = new Entity("Tile") { Active = false, IsStatic = true }.Add<GraphSegment>();
            tile.Entity.Add(new MeshRenderer { Mesh = Mesh.Build("Rail", m => m.Box(Color.White, new(3, 1, 0), new(0.5f, 1, 9)).Box(Color.White, new(-3, 1, 0), new(0.5f, 1, 9))) });
            tile.Setup();
            var tiled = new Entity("Tiled").Add(new GraphSegmentGenerator { Segment = tile, path = road, Edges = [0, 1, 2, 3] });
            game.Frames(1);
            var rails = tiled.segments.Select(piece => piece.meshFilters[0]).ToList();
            Assert.True(rails.Count > 40);
            Assert.All(rails, rail => Assert.True(rail.Mesh!.IsCutAhead));
            if (recut)
            {
                Assert.All(rails, rail => Assert.NotNull(rail.Mesh!.TakeCutAhead(rail.Transform.LocalToWorld)));
            }

            // Gathering the frame does the merge and uses up what was cut ahead, so in both runs
            // no rail is still cut afterwards.
            var geometries = Graphics.Gather()[0].Opaque.Calls.ToArray().Select(call => call.Geometry).Distinct().ToList();
            Assert.All(rails, rail => Assert.False(rail.Mesh!.IsCutAhead));
            var merged = string.Join(' ', geometries.SelectMany(geometry => geometry.Vertices.ToArray().Select(vertex => (vertex.Position, vertex.Normal, vertex.Color).ToString())
                .Concat(geometry.Indices.ToArray().Select(index => index.ToString(CultureInfo.InvariantCulture)))));
            // Both runs share one engine and camera, so the first road and its rails must go
            // before the second is gathered.
            Array.ForEach([road.Entity, tile.Entity, tiled.Entity], entity => entity.DestroyNow());
            return merged;
        }
    });

    internal static Graph Chain(params Vector3[] points)
    {
        var graph = new Entity("Graph").Add<Graph>();
        var nodes = Array.ConvertAll(points, graph.AddPoint);
        // Zip is lazy and AddEdge changes the graph, so ToList makes the edges just once, however
        // often the assertion walks them.
        Assert.All(nodes.Zip(nodes.Skip(1), graph.AddEdge).ToList(), Assert.NotNull);
        return graph;
    }

    internal static Graph Loop()
    {
        var graph = Chain(default, new(0, 0, 100), new(100, 0, 100), new(100, 0, 0));
        graph.AddEdge(graph.Nodes[3], graph.Nodes[0]);
        graph.Init();
        new Entity("raceDirection").Transform.Position = new Vector3(0, 0, 30);
        return graph;
    }
}
