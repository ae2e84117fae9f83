/*
 * Moves each listed transform whose scale is zero to the pivot's world position, and returns it
 * once the scale is no longer zero. The dictionary keeps the local position to return to, and has
 * an entry only while its transform is held. While the pivot is missing, nothing is moved or
 * returned.
 */
namespace Lumarra;

/// <summary>Holds objects at a pivot for as long as they are shrunk to nothing.</summary>
public sealed class ZeroScalePivotSetter : Component
{
    public Transform? root;
    public Transform? pivot;
    public Transform[] transforms = [];

    private readonly Dictionary<Transform, Vector3> orginalPos = [];

    protected override void OnCreate() => root = root.Live ?? Transform;

    protected override void OnLateUpdate()
    {
        foreach (var each in transforms)
        {
            if (!pivot.Exists || !each.Exists)
            {
                continue;
            }

            if (each.LocalScale == Vector3.Zero)
            {
                // TryAdd keeps the first position: in later frames the object already sits at the
                // pivot, and storing that would lose its home.
                orginalPos.TryAdd(each, each.LocalPosition);
                each.Position = pivot.Position;
            }
            else if (orginalPos.Remove(each, out var home))
            {
                each.LocalPosition = home;
            }
        }
    }
}
