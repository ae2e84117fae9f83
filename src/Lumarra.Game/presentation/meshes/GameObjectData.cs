namespace Lumarra;

/// <summary>An object with plain copies of the meshes that it shows and collides with.</summary>
public sealed class GameObjectData(Entity source, ThreadMesh? shown, ThreadMesh? solid)
{
    public readonly Entity orginal = source;
    public ThreadMesh? meshFilter = shown;
    public ThreadMesh? meshCollider = solid;

    public GameObjectData(Entity source) : this(source, null, null) { }

    /// <summary>A childless copy of the object that carries these meshes.</summary>
    public Entity toGameObject()
    {
        // The mesh comes first: if it cannot be built, the scene stays as it is.
        var (materials, centre) = (Array.Empty<Material>(), Vector3.Zero);
        var mesh = meshFilter?.ToEngineMesh(out materials, out centre) ?? meshCollider?.ToEngineMesh();
        mesh?.Name = orginal.Name;

        var copy = orginal.Clone(orginal.Transform.PointToWorld(centre), orginal.Transform.Rotation, orginal.Parent);
        copy.Name = orginal.Name;
        Utils.ClearChildren(copy.Transform);
        if (mesh is not null)
        {
            copy.Get<MeshCollider>()?.Mesh = mesh;
        }

        if (meshFilter is not null && copy.TryGet(out MeshRenderer? renderer))
        {
            (renderer.Mesh, renderer.Materials) = (mesh, materials);
        }

        return copy;
    }
}
