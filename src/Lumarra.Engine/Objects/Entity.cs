namespace Lumarra.Engine;

/// <summary>A named object of the scene tree, with a transform and components.</summary>
public sealed partial class Entity : SceneObject
{
    private bool destroyed;
    private bool dying;

    // Set where a spread of activity changed this entity, until its components have heard of it.
    private bool refreshDue;

    /// <summary>Makes an active entity at its parent's origin, on its parent's layer.</summary>
    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Transform = new Transform(this, parent?.Transform);
        ActiveInTree = parent?.ActiveInTree ?? !Construction.IsInert;
        if (parent is null)
        {
            Scenes.AddRoot(this);
        }
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                components.ForEach(static component => component.OnLayerChanged());
            }
        }
    }

    /// <summary>A promise that the entity never moves.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public Entity? Parent => Transform.Parent?.Entity;

    /// <summary>The entity's own switch; it takes effect while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value && !dying)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    public bool ActiveInTree { get; private set; }

    /// <summary>The scene that takes this root with it when it is unloaded; null for one that is kept across scenes.</summary>
    internal string? Scene { get; set; }

    /// <summary>Marks the root of a template's prototype, which never wakes.</summary>
    internal bool IsInert { get; set; }

    internal override bool IsDestroyed => destroyed;

    public void SetActive(bool active) => Active = active;

    /// <summary>Makes a new child.</summary>
    public Entity Child(string name, Vector3 localPosition = default)
    {
        var child = new Entity(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Copies the subtree; references that point inside it are re-pointed to the copy.</summary>
    public Entity Clone(Entity? parent = null) => Cloner.Clone(this, parent, null);

    /// <summary>Copies the subtree to a world pose, which the copy has before its hooks run.</summary>
    public Entity Clone(Vector3 position, Quaternion rotation, Entity? parent = null) => Cloner.Clone(this, parent, (position, rotation));

    /// <summary>Lets the tree that holds this entity survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Entity.Scene = null;

    /// <summary>Destroys the subtree at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Graveyard.Schedule(this, delay);

    /// <summary>Destroys the subtree at once.</summary>
    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActivity();
        Dismantle();
        if (Transform.Parent is null)
        {
            Scenes.RemoveRoot(this);
        }

        Transform.Sever();
    }

    internal void RefreshActivity()
    {
        if (SpreadActivity())
        {
            RefreshComponents();
        }
    }

    // The whole subtree knows its new state before the first hook runs.
    private bool SpreadActivity()
    {
        bool active = Active && !dying && (Parent?.ActiveInTree ?? !IsInert);
        if (active == ActiveInTree)
        {
            return false;
        }

        ActiveInTree = active;
        refreshDue = true;
        foreach (var child in Transform.Children)
        {
            child.Entity.SpreadActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        refreshDue = false;
        using var own = Snapshot.Of(components);
        using var children = Snapshot.Of(Transform.ChildList);
        foreach (var component in own.Items)
        {
            component.RunDueHooks();
        }

        // A hook above may have switched a child off since the spread reached it: its components must still be told.
        foreach (var child in children.Items)
        {
            if (child.Entity.refreshDue)
            {
                child.Entity.RefreshComponents();
            }
        }
    }

    private void Dismantle()
    {
        dying = true;
        using var own = Snapshot.Of(components);
        using var children = Snapshot.Of(Transform.ChildList);
        foreach (var component in own.Items)
        {
            component.Retire();
        }

        foreach (var child in children.Items)
        {
            child.Entity.Dismantle();
        }

        destroyed = true;
    }

    internal void ForgetComponents() => components.Clear();
}
