using Jitter2.Collision.Shapes;

namespace Lumarra.Engine;

/// <summary>One triangle of a mesh collider, which remembers its number in the mesh.</summary>
internal sealed class MeshTriangle(Collider collider, TriangleMesh mesh, int index, int number) : TriangleShape(mesh, index)
{
    public Collider Owner => collider;

    public int Number => number;
}
