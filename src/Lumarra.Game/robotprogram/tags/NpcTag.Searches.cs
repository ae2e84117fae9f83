/*
 * Keeps the shared list of enabled tags and answers searches over it. A tag joins the list when
 * enabled and leaves it when disabled, so a disabled one cannot be found. The searches scan the
 * whole list, and the nearest-tag variants differ only in their filter.
 */
namespace Lumarra;

public sealed partial class NpcTag
{
    /// <summary>The enabled tags. The one enabled first wins a tie.</summary>
    public static readonly List<NpcTag> ALL = [];

    public static NpcTag? FindNearest(Vector3 position, Func<NpcTag, bool>? filter = null)
    {
        NpcTag? nearest = null;
        float best = float.PositiveInfinity;
        // Walks the live list, so a filter must not enable or disable tags; changing the list
        // would make the loop throw.
        foreach (var tag in ALL)
        {
            float distance = Vector3.DistanceSquared(position, tag.Position);
            // The strict comparison keeps the earlier tag on a tie, and the filter runs only for
            // tags closer than the best so far.
            if (distance < best && (filter is null || filter(tag)))
            {
                (nearest, best) = (tag, distance);
            }
        }

        return nearest;
    }

    public static NpcTag? FindNearestPoint(Vector3 position) => FindNearest(position, static tag => tag.type == Type.Point);

    public static NpcTag? FindNearestTree(Vector3 position) => FindNearest(position, static tag => tag.type == Type.Tree);

    public static NpcTag? FindNearestItem(Vector3 position, NpcItem.Type itemType) =>
        FindNearest(position, tag => tag.type == Type.Item && tag.itemType == itemType);

    public static NpcTag? FindNearestStorage(Vector3 position, NpcItem.Type itemType) =>
        FindNearest(position, tag => tag.type == Type.Storage && tag.itemType == itemType);

    /// <summary>
    /// The target type must be equal: Any finds only tags whose own target type is Any, whereas
    /// Find takes Type.Any as a wildcard.
    /// </summary>
    public static NpcTag? FindNearestBluePrint(Vector3 position, TargetType targetType, NpcItem.Type itemType) =>
        FindNearest(position, tag => tag.type == Type.BluePrint && tag.targetType == targetType && tag.itemType == itemType);

    public static NpcTag? Find(Type type, string pointId) =>
        ALL.Find(tag => (type == Type.Any || tag.type == type) && tag.PointId == pointId);

    /// <summary>
    /// Gives a new list either way, so callers may enable or disable tags while walking it.
    /// </summary>
    public static List<NpcTag> GetAll(bool sort) => sort ? [.. ALL.OrderBy(tag => tag.PointId, StringComparer.InvariantCulture)] : [.. ALL];

    protected override void OnEnable() => ALL.Add(this);

    protected override void OnDisable() => ALL.Remove(this);
}
