using ZV.Race;

namespace Lumarra.Content;

/// <summary>Builds a course's graph, and along it the deck, rails, walls, lights, wormhole and start.</summary>
internal static class Road
{
    private const int WallsPerEdge = 6;
    private const float WallThickness = 10;
    private const int GridPlaces = 6;

    /// <summary>Metres at full detail; the lowest quality halves them.</summary>
    private const float RailsSeenTo = 700;

    private static readonly Material MapInk = new() { Name = "Map road", Shading = Shading.Unlit, Color = Theme.Muted, Fogged = false };

    /// <summary>Gives an object on the start line, facing the way of the race.</summary>
    public static Entity Build(Course course)
    {
        var root = new Entity("Track");
        var graph = Lay(root, course);
        Sweep(root.Child("Deck"), graph, RoadPieces.Deck(course.Look), RaceLayers.Road, Course.HalfRoad + 1).AddCollider = true;
        Sweep(root.Child("Map"), graph, MapInk, RaceLayers.Map, Course.HalfRoad * 1.3f).SegmentLength = 61;
        // A rail far off is thinner than a pixel, while a tunnel or a hoop still shows where the course goes.
        Repeat(root, graph, RoadPieces.Rails(course.Look), [.. Enumerable.Range(0, course.Edges.Length)], shades: false, seenTo: RailsSeenTo);
        Repeat(root, graph, RoadPieces.Tunnel(course.Look), course.EdgesUnder(Cover.Tunnel), shades: true);
        Repeat(root, graph, RoadPieces.Hoops(course.Look), course.EdgesUnder(Cover.Hoops), shades: false);
        Walls(root.Child("Walls"), graph);
        root.Add(new LightingPath { ranges = [.. Lighting(course)] });
        Wormhole.Build(root, course);
        return Start(root, course);
    }

    private static Graph Lay(Entity root, Course course)
    {
        var graph = root.Add(new Graph { Width = Course.Width });
        Array.ForEach(course.Nodes, node => graph.AddPoint(node.Position));
        for (int i = 0; i < course.Edges.Length; i++)
        {
            graph.Edges.Add(new GraphEdge
            {
                From = i,
                To = i + 1,
                localRot1 = course.Nodes[i].Rotation,
                localRot2 = course.Nodes[i + 1].Rotation,
                localScale1 = Course.EdgeLength / 3,
                localScale2 = Course.EdgeLength / 3,
                Width1 = Course.Width,
                Width2 = Course.Width,
            });
        }

        graph.Init();
        return graph;
    }

    private static GraphMesh Sweep(Entity holder, Graph road, Material material, int layer, float halfWidth)
    {
        // Inactive, so that nothing takes the cross-section for the road.
        var section = holder.Parent!.Child("Cross-section").Hidden().Add<Graph>();
        section.AddEdge(section.AddPoint(Vector3.Left * halfWidth), section.AddPoint(Vector3.Right * halfWidth));
        section.AddEdge(new GraphEdge { From = 1, To = 0 });
        holder.Layer = layer;
        return holder.Add(new GraphMesh
        {
            path = road,
            sideShape = section,
            material = material,
            Show = true,
            SegmentLength = RoadPieces.Slat,
            SideSegmentLength = 4 * halfWidth,
            UVLength = 80,
        });
    }

    private static void Repeat(Entity root, Graph road, Mesh mesh, int[] edges, bool shades, float seenTo = float.PositiveInfinity)
    {
        var piece = root.Model(mesh.Name, mesh);
        var renderer = piece.Require<MeshRenderer>();
        (renderer.CastsShadows, renderer.MaxDistance) = (shades, seenTo);

        // The copies stay where they are bent to, so they are drawn in one call with the rest of the course.
        piece.IsStatic = true;
        var segment = piece.Add<GraphSegment>();
        segment.Setup();
        piece.Active = false;
        root.Child(mesh.Name + " pieces").Add(new GraphSegmentGenerator { path = road, Segment = segment, Edges = edges });
    }

    private static void Walls(Entity parent, Graph road)
    {
        var point = new Graph.EdgePoint();
        foreach (var (edge, step) in road.Edges.SelectMany(edge => Enumerable.Range(0, WallsPerEdge).Select(step => (edge, step))))
        {
            road.GetCurvePointTransform(edge, (step + 0.5f) / WallsPerEdge, point);
            foreach (int side in (int[])[-1, 1])
            {
                var wall = parent.Child("Wall");
                wall.Transform.SetPose(point.Transform(new(side * (Course.HalfRoad + WallThickness / 2), 8, 0)), point.Rotation);
                wall.IsStatic = true;
                wall.Add(new BoxCollider { Size = new(WallThickness, 24, edge.Length / WallsPerEdge * 1.1f) });
                wall.Add<SideWallCollider>();
            }
        }
    }

    // Progress is never wrapped, so each lap has ranges of its own.
    private static IEnumerable<LightingPath.LightInfo> Lighting(Course course) =>
        from index in Enumerable.Range(0, course.Edges.Length * course.Laps)
        let cover = course.EdgeOfLap(index).Cover
        where index < 2 || cover != course.EdgeOfLap(index - 1).Cover
        select new LightingPath.LightInfo
        {
            at = (float)index / course.Edges.Length,
            color = cover switch { Cover.Tunnel => course.Look.Accent, Cover.Hoops => course.Look.Glow, _ => Color.Clear },
            Intensity = 2.5f,
            Range = 60,
            stepSize = 61,
            soundEffect = cover switch
            {
                Cover.Tunnel => LightingPath.SoundEffect.Tunnel,
                Cover.Hoops => LightingPath.SoundEffect.Column,
                _ => LightingPath.SoundEffect.none,
            },
        };

    private static Entity Start(Entity root, Course course)
    {
        var start = root.Child("Start");
        start.Transform.SetPose(course.Nodes[course.StartNode].Position, course.Nodes[course.StartNode].Rotation);
        start.Child("raceDirection", Vector3.Forward * 10);
        start.Model("Gantry", m => RoadPieces.Gantry(m, course.Look));
        start.Child("Finish line").Across().Add<FinishLine>();

        // Over the gantry, how far the finish is; it keeps its size on screen however far that is.
        var sign = start.Child("Finish distance", Vector3.Up * 47);
        // The sign faces the camera, and a text reads from behind its forward.
        var text = sign.Child("Text");
        text.Transform.LocalEuler = new Vector3(0, 180, 0);
        var distance = text.Add(new WorldText { FontSize = 40, Style = FontStyle.Bold, Color = course.Look.Glow });
        sign.Add(new PlayerDistanceText { distanceText = distance });
        for (int i = 0; i < GridPlaces; i++)
        {
            var box = start.Child("Grid box", new(i % 2 == 0 ? -10 : 10, 0, -26 - i * 17));
            box.Add<RaceGridBox>();
            box.Model("Mark", RoadPieces.GridMark, material: CourseItems.RoadPaint);
        }

        return start;
    }

    /// <summary>Makes the object a zone that no ship can pass by.</summary>
    public static Entity Across(this Entity zone)
    {
        zone.Add(new BoxCollider { Size = new(2 * Course.Width + 10, 50, 10), IsTrigger = true });
        return zone;
    }
}
