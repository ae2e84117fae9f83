namespace Lumarra;

/// <summary>Authors a figure by clicking: the ground gets a new node, and each click joins its node to the one before.</summary>
public sealed class LevelMaker : Component
{
    public Template sphereTemplate = null!;
    public NavGraphManager currentLevel = null!;

    public void OnReset()
    {
        currentLevel.isEditor = true;
        currentLevel.Initialize();
    }

    public void AddNodeX(SphereNode node)
    {
        var graph = currentLevel.navGraph;
        if (graph.LastNode is { } last)
        {
            if (last == node || graph.GetEdge(last, node) is not null)
            {
                return;
            }

            var edge = NavGraph.CreateEdge(last, node);
            edge.Connected = true;
            graph.Edges.Add(edge);
            currentLevel.UpdateEdges();
        }

        graph.Append(node);
    }

    /// <summary>The figure stays in the scene as it was drawn, so there is nothing to write.</summary>
    public void OnSave()
    {
    }

    protected override void OnStart() => OnReset();

    protected override void OnUpdate()
    {
        if (!Input.Released(PointerButton.Primary) || Camera.Main is not { } camera
            || !Physics.CastRay(camera.ScreenToRay(Input.Pointer), out var hit))
        {
            return;
        }

        if (hit.Collider.Entity.Tag == "Ground")
        {
            var made = sphereTemplate.Spawn(hit.Point, Quaternion.Identity, currentLevel.Entity);
            made.Name += $" {currentLevel.navGraph.Nodes.Count}";
            AddNodeX(made.Require<SphereNode>());
        }
        else if (hit.Collider.TryGet(out SphereNode? node))
        {
            AddNodeX(node);
        }
    }
}
