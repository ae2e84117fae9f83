namespace Lumarra.Engine;

/// <summary>A recipe for a tree of entities. Each spawn runs the builder anew on a fresh root, and the hooks run after it.</summary>
public sealed class Template : Asset
{
    private readonly Action<Entity> builder;

    public Template(string name, Action<Entity> builder)
    {
        Name = name;
        this.builder = builder;
    }

    /// <summary>An instance outside all scenes whose hooks never run, for reading the template's values.</summary>
    public Entity Prototype => field ??= Construction.BuildInert(() => Build(null));

    public Entity Spawn(Entity? parent = null) => Construction.Build(() => Build(parent));

    /// <summary>Spawns at a world pose, which the instance has before its hooks run.</summary>
    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null) => Construction.Build(() =>
    {
        var root = Build(parent);
        root.Transform.SetPose(position, rotation);
        return root;
    });

    /// <summary>Spawns and gives the root's component of that type.</summary>
    public T Spawn<T>(Entity? parent = null) where T : class => Spawn(parent).Require<T>();

    private Entity Build(Entity? parent)
    {
        var root = new Entity($"{Name[(Name.LastIndexOf('/') + 1)..]}(Clone)", parent);
        builder(root);
        return root;
    }
}
