/*
 * Finds the UI rectangles under a window pixel. The canvas is laid out first, then Project turns
 * the pixel into a point on its plane, and the recursive Hit carries that one point down the tree
 * of rects, appending to the caller's list.
 */
namespace Lumarra.Engine;

public sealed partial class Canvas
{
    private bool hasControls;

    /// <summary>Where a window pixel meets the canvas, and how far from the camera.</summary>
    internal bool Project(Vector2 pixel, out Vector3 world, out float distance)
    {
        (world, distance) = (new Vector3(pixel, 0), 0);
        if (!InWorld)
        {
            return true;
        }

        if (Viewer is not { } camera)
        {
            return false;
        }

        var ray = camera.ScreenToRay(pixel);
        float approach = Vector3.Dot(ray.Direction, Transform.Forward);
        if (MathF.Abs(approach) < 1e-5f)
        {
            return false;
        }

        // With the plane 10 units off along Forward and an approach of 0.5, this gives 20. A
        // negative result means the plane lies behind the ray's origin, which counts as a miss.
        distance = Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward) / approach;
        world = ray.Origin + ray.Direction * distance;
        return distance > 0;
    }

    /// <summary>Adds what lies under a pixel, frontmost first. Mere signs in the world, without a control, are not hit.</summary>
    internal void Hit(Vector2 pixel, List<PointerHit> hits)
    {
        LayOut();
        if (rects.Count > 0 && (!InWorld || hasControls) && Project(pixel, out var world, out float distance))
        {
            Hit(UiRect, new PointerHit(Entity, world, distance, IsUi: true), hits);
        }
    }

    private static void Hit(UiRect rect, in PointerHit at, List<PointerHit> hits)
    {
        if (rect.Group.Live is { BlocksPointer: false } or { Alpha: 0 })
        {
            return;
        }

        bool blocks = rect.Visual.Exists && rect.Visual.BlocksPointer;
        bool inside = (blocks || rect.Mask.Exists) && rect.LaidOutArea.Contains(rect.Transform.PointToLocal(at.Point).XY);
        // A mask that the point misses shuts out its children too; without a mask they are tried
        // even outside this rect.
        if (inside || !rect.Mask.Exists)
        {
            // Later children go first and the rect itself last, which keeps the list frontmost
            // first.
            for (int i = rect.ActiveChildren.Count - 1; i >= 0; i--)
            {
                Hit(rect.ActiveChildren[i], at, hits);
            }
        }

        if (inside && blocks)
        {
            hits.Add(at with { Entity = rect.Entity });
        }
    }
}
