using System.Runtime.InteropServices;

namespace Lumarra.Engine;

public sealed partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the children. Take <c>ToArray()</c> of it before a loop that adds, moves or destroys them at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(ChildList);

    public int ChildCount => ChildList.Count;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value beyond the ends means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Entity.NotifyParentChanged();
            }
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>The child at a path of names joined by slashes, active or not.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>True for the transform itself and for all its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of its own subtree");
        }

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        if (Parent is null)
        {
            Scenes.RemoveRoot(Entity);
        }

        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        if (parent is null)
        {
            Scenes.AddRoot(Entity);
        }

        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            var outer = parent?.Scale ?? Vector3.One;
            LocalScale = outer.X * outer.Y * outer.Z == 0 ? localScale : worldScale / outer;
        }

        Entity.NotifyParentChanged();
        Entity.RefreshActivity();
    }

    /// <summary>
    /// Lets a destroyed subtree go of its parent, its children, its components and its listeners, so that a reference that outlives
    /// one of its objects holds that object alone, not the scene that it was in. Each keeps its last world pose.
    /// </summary>
    internal void Sever()
    {
        Parent?.ChildList.Remove(this);
        SeverTree();
    }

    private void SeverTree()
    {
        _ = Current;
        foreach (var child in Children)
        {
            child.SeverTree();
        }

        Entity.ForgetComponents();
        ChildList.Clear();
        (Parent, Moved) = (null, null);
    }

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
        Invalidate();
    }
}
