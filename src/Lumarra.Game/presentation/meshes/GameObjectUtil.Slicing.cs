namespace Lumarra;

public static partial class GameObjectUtil
{
    public static GameObjectData GetSliceData(this Entity entity) => new(
        entity,
        entity.Get<MeshRenderer>() is { Mesh: not null } renderer ? renderer.toThread() : null,
        entity.Get<MeshCollider>()?.Mesh?.toThread());

    /// <summary>The data of every object in these trees that is switched on and not hidden.</summary>
    public static List<GameObjectData> GetAllData(params Entity[] roots) =>
    [
        .. roots.SelectMany(root => root.Subtree())
            .Where(entity => entity.Active && entity.Get<MeshRenderer>() is not { Enabled: false })
            .Select(GetSliceData),
    ];
}
