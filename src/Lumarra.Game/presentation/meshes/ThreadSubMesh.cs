/*
 * Carries one mutable list of indices, empty until something fills it.
 */
namespace Lumarra;

public sealed class ThreadSubMesh
{
    public List<int> indices = [];
}
