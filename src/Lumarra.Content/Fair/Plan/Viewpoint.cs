namespace Lumarra.Content;

/// <summary>Where a camera stands for a clear view of something.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target)
{
    public Quaternion Rotation => Quaternion.Look(Target - Position, Vector3.Up);

    /// <summary>Makes an empty object here.</summary>
    public Entity Mark(string name, Entity? parent = null) => Place(new Entity(name, parent));

    /// <summary>Moves an object here and returns it.</summary>
    public Entity Place(Entity entity)
    {
        entity.Transform.Position = Position;
        entity.Transform.Rotation = Rotation;
        return entity;
    }
}
