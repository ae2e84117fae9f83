/*
 * Searches the scene trees from their roots. The single-result searches go through Where, which
 * hands each root to the recursive Below and stops at the first match, or gives null. AllTagged
 * and All gather every match into a new list instead. Inactive entities are left out unless the
 * caller asks for them.
 */
namespace Lumarra.Engine;

/// <summary>Searches all loaded scenes. These walk the whole tree, so keep what they find.</summary>
public static class Find
{
    public static Entity? Named(string name, bool includeInactive = false) => Where(entity => entity.Name == name, includeInactive);

    public static Entity? Tagged(string tag, bool includeInactive = false) => Where(entity => entity.Tag == tag, includeInactive);

    public static List<Entity> AllTagged(string tag) =>
        [.. Scenes.Roots.SelectMany(root => root.Subtree()).Where(entity => entity.ActiveInTree && entity.Tag == tag)];

    /// <summary>
    /// Where yields the entity, not the component, so Get runs once more on the match to fetch it.
    /// </summary>
    public static T? First<T>(bool includeInactive = false) where T : class =>
        Where(static entity => entity.Get<T>() is not null, includeInactive)?.Get<T>();

    public static List<T> All<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        // CollectInChildren checks the switch of each child but not of the entity it starts from,
        // so inactive roots must be dropped here.
        foreach (var root in Scenes.Roots.Where(root => includeInactive || root.ActiveInTree))
        {
            root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first entity that passes a test, depth first.</summary>
    public static Entity? Where(Predicate<Entity> test, bool includeInactive = false)
    {
        for (int i = 0; i < Scenes.Roots.Count; i++)
        {
            if (Below(Scenes.Roots[i], test, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static Entity? Below(Entity entity, Predicate<Entity> test, bool includeInactive)
    {
        // An entity below an inactive one is inactive too, so the whole branch is skipped.
        if (!includeInactive && !entity.ActiveInTree)
        {
            return null;
        }

        if (test(entity))
        {
            return entity;
        }

        foreach (var child in entity.Transform.Children)
        {
            if (Below(child.Entity, test, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
