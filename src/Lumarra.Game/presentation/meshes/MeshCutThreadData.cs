namespace Lumarra;

/// <summary>One cut: what goes in, and what came of it.</summary>
public sealed class MeshCutThreadData(ThreadMesh mesh, Plane plane)
{
    public readonly ThreadMesh inputMesh = mesh;

    /// <summary>In the mesh's space. Its positive side becomes the left piece.</summary>
    public readonly Plane cutPlane = plane;

    public ThreadMesh? left;
    public ThreadMesh? right;
    public float timeTaken;
    public Exception? e;
}
