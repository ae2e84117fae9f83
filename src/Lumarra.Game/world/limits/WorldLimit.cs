namespace Lumarra;

/// <summary>A soft boundary of the fair. It applies in an upright box round its position; where several do, one alone decides.</summary>
public abstract class WorldLimit : Component
{
    private static readonly List<WorldLimit> all = [];

    public int Priority;

    /// <summary>Half the size of the region in which it applies.</summary>
    public Vector3 Bounds = Vector3.One;

    /// <summary>How far, and in which direction, a point lies beyond the free space.</summary>
    public static Vector3 GetPenetration(Vector3 worldPos)
    {
        WorldLimit? chosen = null;
        foreach (var limit in all)
        {
            bool applies = Vector3.LessThanAll(Vector3.Abs(worldPos - limit.Transform.Position), limit.Bounds);
            if (applies && (chosen is null || limit.Priority > chosen.Priority))
            {
                chosen = limit;
            }
        }

        return chosen?.getPenetration(worldPos) ?? Vector3.Zero;
    }

    protected abstract Vector3 getPenetration(Vector3 worldPos);

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);
}
