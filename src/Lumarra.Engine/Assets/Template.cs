namespace Lumarra.Engine;

/// <summary>A recipe for a tree of entities. Each spawn runs the builder anew on a fresh root, and the hooks run after it.</summary>
public sealed class Template : Asset
{
    private readonly Action<Entity> builder;
    private readonly SceneLocal<Entity> prototype;

    public Template(string name, Action<Entity> builder)
    {
        Name = name;
        this.builder = builder;
        prototype = new(() => Construction.BuildInert(() => Build(null)));
    }

    /// <summary>
    /// An instance outside all scenes whose hooks never run, for reading the template's values. It is made again in the next
    /// scene that asks, since it holds what the template's models share.
    /// </summary>
    public Entity Prototype => prototype.Value;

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
