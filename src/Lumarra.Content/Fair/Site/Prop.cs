namespace Lumarra.Content;

/// <summary>A piece of scenery that stands in many places, and is merged into the mesh of the chunk where it stands.</summary>
public sealed class Prop(float radius = 0, float height = 0)
{
    /// <summary>The radius of its collider; it has none if this is 0.</summary>
    public float Radius => radius;

    public float Height => height;

    /// <summary>What is seen from anywhere.</summary>
    public MeshBuilder Far { get; private init; } = new();

    /// <summary>What is added from nearby.</summary>
    public MeshBuilder Near { get; } = new();

    /// <summary>The size of a box collider, for a prop that is not round.</summary>
    public Vector3 Box { get; init; }

    /// <summary>
    /// Balls round what the robot passes under but the camera must not enter, such as a tree's crown: they stop only the camera.
    /// </summary>
    public IReadOnlyList<(Vector3 Centre, float Radius)> Crown { get; init; } = [];

    /// <summary>How far it lights the paving at night.</summary>
    public float LightRange { get; init; }

    /// <summary>The same without details or a collider, for where nobody goes.</summary>
    public Prop Distant => field ??= new Prop { Far = Far };
}
