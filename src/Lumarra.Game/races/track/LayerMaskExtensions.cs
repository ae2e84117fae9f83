/*
 * Tests an entity's own layer against a mask.
 */
namespace ZV.Race;

public static class LayerMaskExtensions
{
    public static bool ContainsObjectLayer(this LayerMask layerMask, Entity entity) => layerMask.Contains(entity.Layer);
}
