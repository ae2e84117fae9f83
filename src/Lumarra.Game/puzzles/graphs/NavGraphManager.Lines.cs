/*
 * Draws a level's lines: the live one that follows the pointer, one for each connected edge, and
 * the hints. MouseMoved and UpdateEdges work on Path, while ShowHints takes the edges of navGraph.
 * Edge lines belong to their edges and hint lines to hintEdges, but currentLineRenderer is a
 * single component that is emptied, not destroyed. FindParts must have set it before the live line
 * is used.
 */
namespace Lumarra;

public partial class NavGraphManager
{
    public Template linePrefab = null!;
    public Entity lineContainer = null!;
    public Template hintPrefab = null!;
    public Entity hintContainer = null!;

    /// <summary>The layers of the surface on which the live line ends.</summary>
    public LayerMask layerMaskPlane = LayerMask.Of(GenericPuzzle.TouchLayer);

    public bool disableCurrentLine;

    private readonly List<LineRenderer> hintEdges = [];
    private LineRenderer currentLineRenderer = null!;

    /// <summary>Stretches the live line from the end of the path to the pointer.</summary>
    public virtual void MouseMoved()
    {
        if (isEditor || gameComplete)
        {
            return;
        }

        if (Path.LastNode is { } last && !disableCurrentLine && Camera.Main is { } camera
            && Physics.CastRay(camera.ScreenToRay(Input.Pointer), out var hit, float.PositiveInfinity, layerMaskPlane))
        {
            currentLineRenderer.SetPoints(last.Transform.Position, hit.Point);
        }
        else
        {
            // An empty path, disableCurrentLine or a pointer off the surface hides the line, which
            // would otherwise stay where it last ended.
            RemoveLine();
        }
    }

    public void RemoveLine() => currentLineRenderer.SetPoints();

    public virtual void UpdateEdges()
    {
        foreach (var edge in Path.Edges)
        {
            if (edge.Connected)
            {
                // An edge keeps its line across calls; one is spawned only when none is alive, so
                // repeated updates do not pile up lines.
                edge.lineRenderer = Stretch(edge.lineRenderer.Live ?? linePrefab.Spawn<LineRenderer>(lineContainer), edge);
            }
            else
            {
                edge.Erase();
            }
        }
    }

    public void ShowHints()
    {
        ClearHints();
        foreach (var edge in navGraph.Edges)
        {
            // Stretch needs the positions of both ends, so an edge that lacks one is logged and
            // left out.
            if (!edge.From.sphereNode.Exists || !edge.To.sphereNode.Exists)
            {
                Log.Error($"{(edge.From.sphereNode.Exists ? " to node of edge " : " from node of edge ")}{hintEdges.Count} is null ");
                continue;
            }

            hintEdges.Add(Stretch(hintPrefab.Spawn<LineRenderer>(hintContainer), edge));
        }
    }

    public void ClearHints()
    {
        hintEdges.ForEach(line => line.Entity.Destroy());
        hintEdges.Clear();
    }

    /// <summary>Eases a camera towards this level's view. Call it every frame.</summary>
    public void Attract(Transform camera, float panDuration)
    {
        camera.LookTo(cameraPos.Parent!.Position, panDuration * Time.Delta);
        camera.MoveTo(cameraPos.Position, panDuration * Time.Delta);
    }

    private static LineRenderer Stretch(LineRenderer line, NavGraphEdge edge)
    {
        line.SetPoints(edge.From.sphereNode.Transform.Position, edge.To.sphereNode.Transform.Position);
        return line;
    }
}
