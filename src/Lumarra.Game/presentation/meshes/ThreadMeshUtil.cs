/*
 * Builds ThreadMesh objects, from a renderer through the constructor or from a mesh through Init.
 */
namespace Lumarra;

public static class ThreadMeshUtil
{
    public static ThreadMesh toThread(this MeshRenderer filter) => new(filter);

    public static ThreadMesh toThread(this Mesh mesh)
    {
        var copy = new ThreadMesh();
        copy.Init(mesh);
        return copy;
    }
}
