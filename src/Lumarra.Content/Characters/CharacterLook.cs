namespace Lumarra.Content;

/// <summary>How a character is made: a build and a hat, in two colours.</summary>
public sealed record CharacterLook(Action<RobotDesign, Action<MeshBuilder>> Build, Action<MeshBuilder> Hat, Color Shell, Color Trim, float Scale = 1.15f)
{
    private const int PortraitSide = 160;
    private const float ViewDistance = 70;
    private const float DetailDistance = 16;

    private static readonly Clip Greeting = new Clip("Greeting", 1.6f, Wrap.Loop)
        .Tilt("Arm R", (0, new Vector3(0, 0, 110))).Swing("Arm R", new(0, 0, 18), cycles: 3).Swing("Head", new(3, 0, 7), cycles: 2);

    private static readonly Clip Talking = new Clip("Talking", 2.4f, Wrap.Loop)
        .Tilt("Forearm R", (0, Vector3.Left * 60)).Swing("Forearm R", new(22, 0, 0), cycles: 3)
        .Tilt("Forearm L", (0, Vector3.Left * 45)).Swing("Forearm L", new(22, 0, 0), cycles: 2)
        .Swing("Head", new(5, 0, 0), cycles: 5).Swing("Torso", new(0, 7, 0));

    // Characters of one build and hat differ only in their colours and size, which each renderer and transform carries. So they
    // share one model, whose parts the device draws for all of them at once: a crowd costs a call for each different part, or,
    // posed, one call for each look. Those of one build share the parts that the hat leaves alone, too.
    private static readonly SceneLocal<Dictionary<(Action<RobotDesign, Action<MeshBuilder>>, Action<MeshBuilder>), Model>> Models =
        new(() => []);

    /// <summary>
    /// Whether its parts are drawn as one mesh that each character poses, so that a crowd of one look costs a call, and another for
    /// its shadows, however many there are near.
    /// </summary>
    public bool IsPosed { get; init; }

    // The portrait and the model live with the scene that showed them, and the next scene that needs them makes them again.
    private SceneLocal<Sprite>? portrait;

    public Sprite Portrait => (portrait ??= new(Picture)).Value;

    private Model Shared
    {
        get
        {
            var models = Models.Value;
            if (!models.TryGetValue((Build, Hat), out var model))
            {
                var design = Draft();
                foreach (var ((build, _), other) in models)
                {
                    if (build == Build)
                    {
                        design.ShareAlikeParts(other.Design);
                    }
                }

                models[(Build, Hat)] = model = new Model(design, Merge(design.Parts), Movements(design.Clips), new(() => Posed(design.Parts)));
            }

            return model;
        }
    }

    private RobotDesign Design => Shared.Design;

    /// <summary>All parts at rest in one mesh, which one call draws.</summary>
    private Mesh FarMesh => Shared.FarMesh;

    /// <summary>How tall the figure stands, hat and all, in metres.</summary>
    public float Top => FarMesh.Bounds.Max.Y * Scale;

    private StateGraph Graph => Shared.Graph;

    /// <summary>Hangs the model on a character, and returns what moves it.</summary>
    public StateAnimator Dress(Entity character)
    {
        var model = character.Child("Model");
        model.Transform.LocalScale = Vector3.One * Scale;
        Design.Assemble(model);
        var still = model.Model("Far model", FarMesh, material: RobotPaints.BodyMaterial).Require<MeshRenderer>();
        foreach (var part in model.GetAllInChildren<MeshRenderer>())
        {
            (part.Color, part.Overrides.SecondaryColor, part.MaxDistance) = (Shell, Trim, DetailDistance);
            part.CastsShadows = part.Name != "Eyes";
        }

        // The two overlap a little, since each part measures its own distance.
        (still.MinDistance, still.MaxDistance) = (DetailDistance - 1, ViewDistance);
        if (IsPosed)
        {
            Pose(model);
        }

        return model.Add(new StateAnimator { Graph = Graph });
    }

    // The parts keep their transforms, which the animation moves, and hand their drawing to one renderer that reads them all.
    private void Pose(Entity model)
    {
        var (mesh, coarseStart) = Shared.Posed.Value;
        var parts = Design.Parts;
        var posed = new PosedMeshRenderer
        {
            Mesh = mesh,
            CoarseStart = coarseStart,
            CoarseDistance = RobotDesign.CoarseDistance,
            Parts = [.. parts.Select(part => model.FindDescendant(part.Name)!.Transform)],
            PartBounds = [.. parts.Select(part => part.Mesh.Bounds)],
            PartCastsShadows = [.. parts.Select(part => part.Name != "Eyes")],
            Material = RobotPaints.BodyMaterial,
            MaxDistance = DetailDistance,
        };
        foreach (var part in posed.Parts)
        {
            part.Entity.Require<MeshRenderer>().Enabled = false;
        }

        model.Add(posed);
        (posed.Color, posed.Overrides.SecondaryColor) = (Shell, Trim);
    }

    // All parts, each vertex numbered by its part, and then their coarse copies numbered after them.
    private static (Mesh Mesh, int CoarseStart) Posed(IReadOnlyList<RobotPart> parts)
    {
        var shapes = parts.Select(part => part.Mesh).Concat(parts.Select(part => part.Coarse ?? part.Mesh)).ToList();
        var (vertices, triangles, coarseStart) = (new List<Vertex>(), new List<int>(), 0);
        foreach (var (i, mesh) in shapes.Index())
        {
            coarseStart = i == parts.Count ? triangles.Count : coarseStart;
            var first = vertices.Count;
            for (var v = 0; v < mesh.VertexCount; v++)
            {
                vertices.Add(mesh.VertexAt(v) with { Uv = new(i, 0) });
            }

            triangles.AddRange(mesh.Triangles.Select(corner => first + corner));
        }

        var posed = new Mesh
        {
            Name = "Posed robot",
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color.ToColor())],
            Finishes = [.. vertices.Select(vertex => vertex.Finish)],
            Triangles = [.. triangles],
        };

        // Readied while the scene loads, rather than in the frame that first shows a character near.
        posed.Prepare();
        return (posed, coarseStart);
    }

    private static StateGraph Movements(RobotClips clips)
    {
        var graph = new StateGraph();
        var (stand, walk, work) = (graph.State(clips.Stand), graph.State(clips.Run), graph.State(clips.UseTool));
        foreach (var (index, gesture) in new[] { graph.State(Greeting), graph.State(Talking) }.Index())
        {
            var start = stand.To(gesture).When(NpcAnimation.Talk);
            _ = index == 0 ? start.Equal(NpcAnimation.TalkAnimIndex, 0) : start;
            gesture.To(stand).Unless(NpcAnimation.Talk);
            gesture.To(stand).AtEnd(1 + index * 2);
        }

        stand.To(walk).When(NpcAnimation.Walking);
        walk.To(stand).Unless(NpcAnimation.Walking);
        stand.To(work).When(NpcAnimation.Work);
        work.Then(stand);
        return graph;
    }

    // The merged model is only seen from afar.
    private static Mesh ShapeOf(RobotPart part) => part.Far ?? part.Coarse ?? part.Mesh;

    private static Mesh Merge(IReadOnlyList<RobotPart> parts)
    {
        var (triangles, first) = (new List<int>(), 0);
        foreach (var part in parts)
        {
            var mesh = ShapeOf(part);
            triangles.AddRange(mesh.Triangles.Select(corner => first + corner));
            first += mesh.VertexCount;
        }

        return new Mesh
        {
            Positions = [.. parts.SelectMany(part => ShapeOf(part).Positions.Select(point => point + part.Pivot))],
            Normals = [.. parts.SelectMany(part => ShapeOf(part).Normals)],
            Colors = [.. parts.SelectMany(part => ShapeOf(part).Colors)],
            Finishes = [.. parts.SelectMany(part => ShapeOf(part).Finishes)],
            Triangles = [.. triangles],
        };
    }

    private RobotDesign Draft()
    {
        var design = new RobotDesign();
        Build(design, Hat);
        return design;
    }

    // Most characters of a scene are never talked to, so their portraits are painted only once one is shown.
    private Sprite Picture() => ModelPicture.WhenShown(PortraitSide, Quaternion.Euler(6, 196, 0), Vector3.Up * 1.52f, 1.4f, picture =>
    {
        foreach (var part in Design.Parts)
        {
            picture.Add(part.Mesh, part.Pivot, Shell, Trim);
        }
    });

    private sealed record Model(RobotDesign Design, Mesh FarMesh, StateGraph Graph, Lazy<(Mesh Mesh, int CoarseStart)> Posed);
}
