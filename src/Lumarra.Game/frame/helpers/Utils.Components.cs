namespace Lumarra;

// These searches take an entity, a transform or a component alike, and see inactive objects too.
public static partial class Utils
{
    public static T[] getAllComponents<T>(SceneObject start) where T : class => [.. getAllComponentsAsList<T>(start)];

    public static List<T> getAllComponentsAsList<T>(SceneObject start) where T : class =>
        EntityOf(start).GetAllInChildren<T>(includeInactive: true);

    public static void findAllComponents<T>(SceneObject start, List<T> found) where T : class =>
        EntityOf(start).CollectInChildren(found, includeInactive: true);

    /// <summary>The first match of each object in the subtree.</summary>
    public static T[] GetComponentsBy<T>(SceneObject start) where T : class =>
        [.. EntityOf(start).Subtree().Select(entity => entity.Get<T>()).OfType<T>()];

    public static void GetComponentsBy<T>(SceneObject start, List<T> found) where T : class => found.AddRange(GetComponentsBy<T>(start));

    public static T? GetComponentBy<T>(SceneObject start) where T : class => EntityOf(start).GetInChildren<T>(includeInactive: true);

    public static T? GetComponetInParent<T>(SceneObject start) where T : class => EntityOf(start).GetInParents<T>();

    /// <summary>The match of the nearest ancestor; the object's own does not count.</summary>
    public static T? GetParent<T>(SceneObject start) where T : class => EntityOf(start).Parent?.GetInParents<T>();

    public static T GetOrAddComponent<T>(SceneObject start) where T : Component, new() => EntityOf(start).GetOrAdd<T>();

    /// <summary>The component of the first descendant that has both the name and such a component.</summary>
    public static T? findChildByName<T>(SceneObject start, string cName) where T : class =>
        EntityOf(start).Subtree().Skip(1).Where(entity => entity.Name == cName)
            .Select(entity => entity.Get<T>()).OfType<T>().FirstOrDefault();

    public static T? findObjectByName<T>(string cName) where T : Component => GetMember(Engine.Find.All<T>(), cName);

    public static T? GetMember<T>(IEnumerable<T> objects, string objName) where T : SceneObject =>
        objects.FirstOrDefault(member => member.Name == objName);

    public static void SetCompnentEnable<T>(SceneObject? start, bool enabled) where T : Component
    {
        if (start.Exists)
        {
            EntityOf(start).Get<T>()?.Enabled = enabled;
        }
    }

    public static void SetEnabled(IEnumerable<Component?> components, bool enabled)
    {
        foreach (var component in components)
        {
            component.Live?.Enabled = enabled;
        }
    }

    /// <summary>Switches the descendants that have such a component, but none that lies below one of them.</summary>
    public static void enableByType<T>(Transform transform, bool val) where T : class =>
        SwitchTopmost(transform, val, entity => entity.TryGet<T>(out _));

    private static Entity EntityOf(SceneObject thing) => thing switch
    {
        Component component => component.Entity,
        Transform transform => transform.Entity,
        _ => (Entity)thing,
    };
}
