namespace Lumarra;

/// <summary>Small operations that the whole game shares. This file makes and copies objects; the others are named by topic.</summary>
public static partial class Utils
{
    /// <summary>An instance of a template, named by the template's whole path; null if there is no such template.</summary>
    public static Entity? Create(string name)
    {
        if (Assets.TryLoad<Template>(name) is not { } template)
        {
            Log.Error("Unable to find " + name);
            return null;
        }

        var instance = template.Spawn();
        instance.Name = name;
        return instance;
    }

    /// <summary>A component on a new object that is named after it and survives scene loads.</summary>
    public static T CreatePersistent<T>() where T : Component, new()
    {
        var entity = new Entity(typeof(T).Name);
        entity.KeepAcrossScenes();
        return entity.Add<T>();
    }

    /// <summary>A copy that keeps the source's name.</summary>
    /// <summary>Tells a scene editor that a thing changed. The game keeps no scenes on disk, so there is nothing to tell.</summary>
    public static void setDirty(object thing) => _ = thing;

    public static Entity Clone(Entity source) => Named(source.Clone(), source.Name);

    public static Entity Clone(Template template) => Named(template.Spawn(), template.Name);

    public static T Clone<T>(T source) where T : Component => Clone(source.Entity).Require<T>();

    /// <summary>A copy under the same parent, in the same place.</summary>
    public static Entity CloneInPlace(Entity source) => Named(source.Clone(source.Parent), source.Name);

    public static T CloneInPlace<T>(T source) where T : Component => CloneInPlace(source.Entity).Require<T>();

    public static Entity CloneWithParent(Entity source, Transform? parent, Vector3 position, Quaternion rotation) =>
        Named(source.Clone(position, rotation, parent?.Entity), source.Name);

    public static Entity CloneAtTrans(Entity source, Transform target) =>
        CloneWithParent(source, source.Transform.Parent, target.Position, target.Rotation);

    public static void LogError(Component? component, string message) =>
        Log.Error(component.Exists ? $"{message} ({GetPath(component.Entity)})" : message);

    private static Entity Named(Entity entity, string name)
    {
        entity.Name = name;
        return entity;
    }
}
