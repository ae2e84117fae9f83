namespace Lumarra.Content;

/// <summary>Builds a node-graph board from a <see cref="Figure"/>. Its entity's x is right, y up and z into the board.</summary>
/// <param name="Node">Drawn in the node's colour, at a size that suits <paramref name="Reach"/>.</param>
/// <param name="Reach">The radius within which the pointer touches a node.</param>
/// <param name="Ink">The colour of drawn lines.</param>
/// <param name="Width">Their width.</param>
public sealed record FigureBoard(Mesh Node, float Reach, Color Ink, float Width)
{
    private const float Lift = 0.06f;

    private static readonly Clip[] NodeClips =
    [
        new Clip(SphereNode.ConnectClip).Grow("Look", (0, 1), (0.1f, 1.6f), (0.3f, 1)),
        new Clip(ConstellationGraphManager.HintClip).Grow("Look", (0, 1), (0.25f, 2), (0.5f, 1), (0.75f, 2), (1, 1)),
        new Clip(ConstellationGameManager.WakeClip).Grow("Look", (0, 0.7f), (0.5f, 1, Ease.OutBack)),
        new Clip(ConstellationGameManager.SleepClip).Grow("Look", (0, 1), (0.4f, 0.7f)),
    ];

    /// <summary>A glass bead in a steel collar; the bead takes the node's colour.</summary>
    public static Mesh Bead => field ??= Mesh.Build("Bead", m => m.Sphere(Color.White.Glowing(0.7f).Glossy(), default, 0.07f, 12));

    public T Build<T>(T board, Entity entity, GenericPuzzle puzzle, Figure figure, float size) where T : NavGraphManager
    {
        entity.Add(Line(Ink.WithAlpha(0.6f), Width * 0.6f));
        entity.Add(board);
        var nodes = figure.Nodes.ToDictionary(node => node.Key, node => AddNode(entity, node.Key, node.Value * size / figure.Span));
        board.navGraph.Edges = [.. figure.Edges.Select(edge => NavGraph.CreateEdge(nodes[edge.From], nodes[edge.To]))];
        board.gameManager = puzzle;
        board.linePrefab = new Template("Line", root => root.Add(Line(Ink, Width)).SortingLayer = 1);
        board.hintPrefab = new Template("Hint", root => root.Add(Line(Color.White.WithAlpha(0.3f), Width * 0.5f)));
        (board.lineContainer, board.hintContainer) = (entity.Child("Lines"), entity.Child("Hints"));
        return board;
    }

    /// <summary>Sockets for the beads, and the surface on which the live line ends.</summary>
    public static void Back(Entity entity, Figure figure, float size)
    {
        entity.Model("Sockets", m =>
        {
            foreach (var place in figure.Nodes.Values)
            {
                using (m.Along(new Vector3(place * size / figure.Span, -0.03f), Vector3.Back))
                {
                    m.Torus(Palette.Silver.Glowing(0.4f), default, 0.085f, 0.02f, sides: 14, tubeSides: 5);
                }
            }
        });
        var surface = entity.Child("Surface");
        surface.Layer = GenericPuzzle.TouchLayer;
        surface.Add(new BoxCollider { Size = new Vector3(size + 0.4f, size + 0.4f, 0.02f) });
    }

    private static LineRenderer Line(Color color, float width) =>
        new() { Width = width, StartColor = color, EndColor = color, MaxDistance = PuzzleStand.DetailDistance };

    private SphereNode AddNode(Entity board, char name, Vector2 place)
    {
        var entity = board.Child($"{name}", new Vector3(place, -Lift));
        entity.Layer = GenericPuzzle.TouchLayer;
        entity.Model("Look", Node).Require<MeshRenderer>().Emission = new Color(0.1f, 0.22f, 0.1f);
        entity.Add(new SphereCollider { Radius = Reach });
        entity.Add(new ClipPlayer(NodeClips));
        var node = entity.Add<SphereNode>();
        node.OnNodeConnected.Add(PuzzleStand.Sound(Sounds.Connect));
        return node;
    }
}
