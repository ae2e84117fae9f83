namespace Lumarra.Engine;

/// <summary>Anything that lives in a scene and can be destroyed: an entity, its transform, or a component.</summary>
public abstract class SceneObject
{
    /// <summary>The entity's name.</summary>
    public abstract string Name { get; set; }

    internal abstract bool IsDestroyed { get; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
