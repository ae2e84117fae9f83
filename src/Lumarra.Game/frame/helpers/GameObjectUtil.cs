namespace Lumarra;

public static partial class GameObjectUtil
{
    /// <summary>Every such component on or below those of the objects that exist.</summary>
    public static List<T> GetComponents<T>(IEnumerable<Entity?> objects) where T : class =>
        [.. objects.SelectMany(entity => entity.Exists ? Utils.getAllComponents<T>(entity) : [])];
}
