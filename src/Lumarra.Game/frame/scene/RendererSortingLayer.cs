/*
 * Copies the configured layer to the object's renderer once, at start.
 */
namespace Lumarra;

public sealed class RendererSortingLayer : Component
{
    public int sortingLayerID;

    protected override void OnStart() => Require<Renderer>().SortingLayer = sortingLayerID;
}
