namespace Lumarra;

/// <summary>Gives the renderers below it values of their own on top of shared materials. A nested block owns its subtree.</summary>
/// <typeparam name="TBlock">The kind of block; blocks of different kinds do not shield each other.</typeparam>
public abstract class MaterialBlock<TBlock> : Component where TBlock : MaterialBlock<TBlock>
{
    protected List<Renderer> OwnRenderers()
    {
        var renderers = Entity.GetAllInChildren<Renderer>();
        renderers.RemoveAll(renderer => renderer.GetInParents<TBlock>() != this);
        return renderers;
    }

    /// <summary>Of each renderer, the values of the first slot that holds the material.</summary>
    protected IEnumerable<MaterialValues> FirstSlots(string materialName)
    {
        foreach (var renderer in OwnRenderers())
        {
            if (renderer.SlotOf(materialName) is >= 0 and var slot)
            {
                yield return renderer.OverridesAt(slot);
            }
        }
    }
}
