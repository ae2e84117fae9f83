namespace Lumarra;

public static partial class Utils
{
    /// <summary>"/root/child/…".</summary>
    public static string GetPath(Transform transform) => "/" + transform.Path;

    public static string GetPath(Entity entity) => GetPath(entity.Transform);

    public static string GetPathWithoutRoot(Transform transform) =>
        transform == transform.Root ? "" : transform.Path[(transform.Root.Name.Length + 1)..];

    public static string GetPathWithoutRoot(Entity entity) => GetPathWithoutRoot(entity.Transform);

    /// <summary>The object at a path, active or not. One whose root is marked "_inst_" goes first.</summary>
    public static Entity? FindGO(string path) => path.Length == 0 ? null : AtPath(path.Insert(1, "_inst_")) ?? AtPath(path);

    public static Transform? Find(string path) => FindGO(path)?.Transform;

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public static Entity? findChildByName(Entity? entity, string name) => entity.Live?.FindDescendant(name);

    public static bool isAncector(Transform transform, Transform ancestor) => transform != ancestor && transform.IsWithin(ancestor);

    public static bool isAncector(Entity entity, Transform ancestor) => isAncector(entity.Transform, ancestor);

    public static bool isAncector(Component component, Transform ancestor) => isAncector(component.Transform, ancestor);

    /// <summary>A copy of the list of children, which stays as it is when they move or go.</summary>
    public static List<Transform> GetChildren(Transform transform) => [.. transform.Children];

    public static void ClearChildren(Transform transform) => GetChildren(transform).ForEach(child => child.Entity.DestroyNow());

    /// <summary>Switches the descendants of that name, but none that lies below one of them.</summary>
    public static void enableChildrenByName(Transform transform, bool active, string name) =>
        SwitchTopmost(transform, active, entity => entity.Name == name);

    public static void enableByNameContain(Transform transform, bool active, string text) =>
        SwitchTopmost(transform, active, entity => entity.Name.Contains(text));

    public static void SetLayer(Entity entity, int layer)
    {
        foreach (var member in entity.Subtree())
        {
            member.Layer = layer;
        }
    }

    /// <summary>Puts an object at the origin of a parent, unturned and unscaled.</summary>
    public static void AddAsRoot(Entity entity, Entity parent)
    {
        var transform = entity.Transform;
        transform.SetParent(parent.Transform, keepWorldPose: false);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private static Entity? AtPath(string path) => Engine.Find.Where(entity => GetPath(entity) == path, includeInactive: true);

    private static void SwitchTopmost(Transform transform, bool active, Predicate<Entity> matches)
    {
        foreach (var child in GetChildren(transform))
        {
            if (matches(child.Entity))
            {
                child.Entity.SetActive(active);
            }
            else
            {
                SwitchTopmost(child, active, matches);
            }
        }
    }
}
