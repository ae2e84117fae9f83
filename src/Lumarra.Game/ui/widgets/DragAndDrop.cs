/*
 * Runs a single drag through a static instance that lives from StartDrag until AcceptDrag destroys
 * it. The caller names the entities that may take the drag, then adds a thumbnail with SetThumb.
 * Each frame OnUpdate moves the thumbnail and looks for a target under the pointer. GetDropObject
 * must be read before AcceptDrag, since it goes through the instance.
 */
namespace Lumarra;

/// <summary>The overlay of the one running drag: a thumbnail under the pointer, and an outline on the target that would take it.</summary>
public sealed class DragAndDrop : Component
{
    public const string TemplateName = "DragAndDrop";

    private static DragAndDrop? instance;

    public UiRect Panel = null!;
    public UiRect UnderMouseRect = null!;

    private readonly List<PointerHit> results = [];
    private string caption = "";
    private List<Entity> dropObjects = [];
    private Entity? Thumb;
    private Entity? dropObject;

    public static void StartDrag(string caption, List<Entity> accepted)
    {
        if (instance.Exists)
        {
            Log.Error($"DragAndDrop already in use {caption}");
            return;
        }

        // This trims the caller's own list, which the drag then keeps, so later changes to that
        // list affect the drag.
        accepted.RemoveAll(target => !target.Exists);
        instance = Assets.Spawn<DragAndDrop>(TemplateName);
        (instance.caption, instance.dropObjects) = (caption, accepted);
    }

    public static void SetThumb(Entity look, Vector3 scale)
    {
        if (instance.Exists)
        {
            var thumb = instance.Thumb = look.Clone(instance.Panel.Entity);
            // The pointer is divided by the screen scale to get canvas units: at scale 2, (400,
            // 200) becomes (200, 100). The middle pivot centres the thumbnail there.
            thumb.UiRect.Place(Anchor.BottomLeft, Input.Pointer / Canvas.ScreenScale, look.UiRect.Area.Size).Pivot = new Vector2(0.5f);
            thumb.Transform.LocalScale = scale;
            // The thumbnail lies under the pointer throughout and must not take its hits.
            thumb.GetOrAdd<UiGroup>().BlocksPointer = false;
        }
    }

    public static string? GetDragCaption() => instance.Live?.caption;

    public static Entity? GetDropObject() => instance.Live?.dropObject.Live;

    public static void AcceptDrag() => instance.Live?.Entity.DestroyNow();

    /// <summary>A rectangle's lower left corner on the screen, with its size times a scale.</summary>
    public static Rect GetWorldRect(UiRect rect, Vector2 scale) => new(rect.ScreenPoint(Vector2.Zero), rect.Area.Size * scale);

    protected override void OnUpdate()
    {
        Thumb.Live?.UiRect.Offset = Input.Pointer / Canvas.ScreenScale;
        dropObject = FrontmostTarget();
        UnderMouseRect.Entity.Active = dropObject.Exists;
        if (dropObject.Exists)
        {
            var area = GetWorldRect(dropObject.UiRect, Vector2.One);
            // Only the corner is in screen units and needs dividing; the size comes from the
            // target's own Area.
            UnderMouseRect.Place(Anchor.BottomLeft, area.Min / Canvas.ScreenScale, area.Size);
        }
    }

    private Entity? FrontmostTarget()
    {
        results.Clear();
        PointerEvents.HitAll(Input.Pointer, results);
        foreach (var hit in results)
        {
            // Hits that are not accepted targets are passed over, so a target can be found behind
            // them.
            if (dropObjects.Contains(hit.Entity))
            {
                return hit.Entity;
            }
        }

        return null;
    }
}
