/*
 * Connects the pattern lock to the puzzle's life cycle. Init sets play going and prepares the
 * graph; from then on OnUpdate feeds strokes to it and OnLateUpdate lets it move the camera, both
 * only while playing. Write and Read must keep the same order: state, node path, then edges, with
 * nodes identified by their txt.
 */
namespace Lumarra;

/// <summary>The puzzle of a <see cref="SecurityPuzzleGraph"/>: its input, camera and save record.</summary>
public sealed class SecurityPuzzleManager : GenericPuzzle
{
    public SecurityPuzzleGraph securityPuzzle = null!;

    /// <summary>In frames: the larger, the more lazily the camera follows.</summary>
    public float panDuration = 20;

    private readonly StrokeInput input;

    /// <summary>
    /// The input is made here because a field initializer cannot refer to the instance method
    /// DoUndo.
    /// </summary>
    public SecurityPuzzleManager() => input = new StrokeInput(DoUndo);

    public override void Init()
    {
        base.Init();
        Require<BoxCollider>().Enabled = false;
        gameState = GameState.Playing;

        // Starting over in free mode must not find the winning pattern still drawn.
        if (isFreeMode)
        {
            securityPuzzle.Restart();
        }

        Restart();
    }

    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        securityPuzzle.Restart();
    }

    public override void NextLevel() => ShowGameOver();

    public void ShowGameOver() => Win();

    /// <summary>
    /// Calls Initialize, not the graph's own Restart, which is the one that puts an empty drawing
    /// in place.
    /// </summary>
    public void Restart() => securityPuzzle.Initialize();

    public void DoUndo() => securityPuzzle.RemoveLastNode();

    protected override void Write(BinaryWriter writer)
    {
        var drawn = securityPuzzle.currentGraph;
        WriteState(writer);
        drawn.WritePath(writer);
        // The count goes first so that Read knows how many edges follow.
        writer.Write(drawn.Edges.Count);
        foreach (var edge in drawn.Edges)
        {
            writer.Write(edge.From.sphereNode.txt);
            writer.Write(edge.To.sphereNode.txt);
            writer.Write(edge.Connected);
        }
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        var path = reader.ReadList(reader.ReadString);
        var edges = reader.ReadList(() => (From: reader.ReadString(), To: reader.ReadString(), Connected: reader.ReadBoolean()));
        SaveRecord.AtEnd(reader);

        // Everything is read by now, so a record that breaks off early throws before the present
        // drawing is lost.
        ResetPuzzle();
        var drawn = securityPuzzle.currentGraph;
        foreach (var node in path.Select(securityPuzzle.FindSphereNode).OfType<SphereNode>())
        {
            // Append is used because AddNode would also judge the path, and could end or wipe the
            // puzzle during loading.
            drawn.Append(node);
        }

        foreach (var edge in edges)
        {
            var from = securityPuzzle.FindSphereNode(edge.From);
            var to = securityPuzzle.FindSphereNode(edge.To);
            // An edge is dropped when either of its nodes is not found.
            if (from is not null && to is not null)
            {
                drawn.Edges.Add(NavGraph.CreateEdge(from, to));
                drawn.Edges[^1].Connected = edge.Connected;
            }
        }

        securityPuzzle.UpdateEdges();
        securityPuzzle.RecolourNodes();
        ShowLoadedState(state);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            input.Update(trCam.Live?.Get<Camera>(), securityPuzzle);
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying && trCam.Exists)
        {
            securityPuzzle.Attract(trCam.Transform, panDuration);
        }
    }
}
