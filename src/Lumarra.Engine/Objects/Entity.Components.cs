using System.Diagnostics.CodeAnalysis;

namespace Lumarra.Engine;

public sealed partial class Entity
{
    private readonly List<Component> components = [];

    /// <summary>The components, in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set, so that its first hooks see them.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a class or interface that the entity is built to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>Searches this entity and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Entity.Active) && child.Entity.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Searches this entity and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches of this entity and its descendants to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Entity.Active)
            {
                child.Entity.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public Entity? FindDescendant(string name)
    {
        foreach (var child in Transform.Children)
        {
            if ((child.Name == name ? child.Entity : child.Entity.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This entity and all below it, active or not, depth first.</summary>
    public IEnumerable<Entity> Subtree() => Transform.ChildList.SelectMany(child => child.Entity.Subtree()).Prepend(this);

    internal void Remove(Component component) => components.Remove(component);

    internal void NotifyParentChanged()
    {
        components.ForEach(static component => component.OnParentChanged());
        foreach (var child in Transform.Children)
        {
            child.Entity.NotifyParentChanged();
        }
    }
}
