namespace Lumarra.Engine;

/// <summary>The game's resources by name. Each is made when it is first asked for, and kept.</summary>
public static class Assets
{
    private static readonly Dictionary<(string Name, Type Type), Func<Asset>> Known = [];

    /// <summary>Raised with the name of a resource that was required and is not there.</summary>
    public static event Action<string>? Missing;

    public static void Register<T>(string name, Func<T> make) where T : Asset
    {
        var made = new Lazy<Asset>(() => Named(make(), name));
        Known.Add((name, typeof(T)), () => made.Value);
    }

    /// <summary>
    /// Registers a resource that is made in each scene that asks for it and let go of with that scene, for what only some
    /// scenes show and nothing keeps a state in.
    /// </summary>
    public static void RegisterPerScene<T>(string name, Func<T> make) where T : Asset
    {
        var made = new SceneLocal<Asset>(() => Named(make(), name));
        Known.Add((name, typeof(T)), () => made.Value);
    }

    public static void Register(Template template) => Register(template.Name, () => template);

    /// <summary>Registers a template with its builder.</summary>
    public static void RegisterTemplate(string name, Action<Entity> builder) => Register(new Template(name, builder));

    /// <summary>The resource, or null if there is none of that name and type.</summary>
    public static T? TryLoad<T>(string name) where T : Asset => (T?)Known.GetValueOrDefault((name, typeof(T)))?.Invoke();

    public static T Load<T>(string name) where T : Asset
    {
        if (TryLoad<T>(name) is { } asset)
        {
            return asset;
        }

        Missing?.Invoke(name);
        throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\"");
    }

    public static Entity Spawn(string name, Entity? parent = null) => Load<Template>(name).Spawn(parent);

    public static T Spawn<T>(string name, Entity? parent = null) where T : class => Load<Template>(name).Spawn<T>(parent);

    public static string Text(string name) => Load<TextAsset>(name).Text;

    public static IEnumerable<string> NamesOf<T>() where T : Asset =>
        Known.Keys.Where(key => key.Type.IsAssignableTo(typeof(T))).Select(key => key.Name);

    /// <summary>Makes every registered resource, for checking them.</summary>
    public static List<Asset> LoadAll() => [.. Known.Values.ToList().Select(entry => entry())];

    private static Asset Named(Asset asset, string name)
    {
        asset.Name = asset.Name.Length > 0 ? asset.Name : name;
        return asset;
    }
}
