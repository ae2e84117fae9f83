/*
 * Caches the live components and active children of each rectangle on a canvas, then sizes and
 * places them from the top down. Gather walks the tree and fills the caches. Arrange uses them: it
 * stores a size, lets the layout group hand out slots through Assign, then has each child run
 * ArrangeWithin, which calls Arrange one level down. Changes mark pending work on the canvas
 * through Invalidate, and a change in the tree needs a new Gather before the caches match it.
 */
namespace Lumarra.Engine;

public sealed partial class UiRect
{
    private readonly List<UiRect> children = [];
    private Canvas? canvas;
    private Vector2 extent;
    /// <summary>
    /// The place that the parent's layout gave, or null while the anchors decide.
    /// </summary>
    private Rect? slot;
    private LayoutGroup? layout;
    private IContentSize? content;

    internal Rect LaidOutArea => new(-Pivot * extent, extent);

    internal List<UiRect> ActiveChildren => children;

    internal Visual? Visual { get; private set; }

    internal UiGroup? Group { get; private set; }

    internal UiMask? Mask { get; private set; }

    /// <summary>Opacity that controls give their parts, apart from any that the game sets through a group.</summary>
    internal float Fade
    {
        get;
        set
        {
            if (field != value)
            {
                Invalidate(CanvasWork.Paint);
            }

            field = value;
        }
    } = 1;

    internal bool HasContent => content is not null;

    private bool IsScreenRoot => TryGet(out Canvas? own) && own.IsRoot && !own.InWorld;

    protected override void OnEnable() => Reattach();

    protected override void OnDisable() => Invalidate(CanvasWork.Tree);

    internal override void OnParentChanged()
    {
        Reattach();
        Get<Canvas>()?.Pending = CanvasWork.Tree;
    }

    internal void Invalidate(CanvasWork work)
    {
        if (canvas.Exists)
        {
            canvas.Pending |= work;
        }
    }

    /// <summary>The rectangle has appeared, or has a new parent or place among its siblings.</summary>
    internal void Reattach()
    {
        // The canvas that held the rectangle until now must be told before the field changes; the
        // second call tells the new one.
        Invalidate(CanvasWork.Tree);
        canvas = Engine.Canvas.RootOf(Transform);
        Invalidate(CanvasWork.Tree);
    }

    /// <summary>Looks up the components and children that layout and painting need, here and below, in drawing order.</summary>
    internal void Gather(Canvas owner, List<UiRect> all)
    {
        all.Add(this);
        canvas = owner;
        slot = null;
        Visual = FirstLive<Visual>();
        Group = FirstLive<UiGroup>();
        Mask = FirstLive<UiMask>();
        layout = FirstLive<LayoutGroup>();
        content = FirstLive<IContentSize>();

        children.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Entity;
            if (!child.Exists || !child.ActiveInTree)
            {
                continue;
            }

            // An entity without a rectangle gets one here, so the walk also reaches the
            // descendants of plain entities.
            children.Add(child.UiRect);
            children[^1].Gather(owner, all);
        }
    }

    /// <summary>The room asked for in a row or column: the size if one is set, else the content's.</summary>
    internal float WantedWidth() => Size.X > 0 ? Size.X : ContentWidth();

    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : ContentHeight(width);

    /// <summary>Called by the parent's layout, with a rectangle measured from the parent's bottom left.</summary>
    internal void Assign(Rect place) => slot = place;

    internal void ArrangeWithin(Rect parent)
    {
        // Read before origin changes, because Offset is the local position less origin. In a slot
        // the origin already is the final pivot, so nothing is added.
        var offset = slot is null ? Offset : Vector2.Zero;
        var size = slot?.Size ?? SizeWithin(parent.Size);
        // With a parent from -100 to 100, a slot at 10 that is 50 wide and a pivot of 0.5 give
        // -100 + 10 + 25 = -65.
        origin = parent.Min + (slot is { } place ? place.Min + size * Pivot : parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot));
        if (Vector2.DistanceSquared(Offset, offset) > 1e-6f)
        {
            Offset = offset;
        }

        Arrange(size);
    }

    internal void Arrange(Vector2 size)
    {
        extent = size;
        // Old slots go first, so that a child to which the group assigns none falls back to its
        // anchors.
        foreach (var child in children)
        {
            child.slot = null;
        }

        layout.Live?.Arrange(size);
        foreach (var child in children)
        {
            child.ArrangeWithin(LaidOutArea);
        }
    }

    internal Vector2 SizeWithin(Vector2 parent)
    {
        // Anchors 0 and 1 in a parent 200 wide with a Size of -20 give 180. The width is settled
        // first because the content's height is asked for with it.
        var size = parent * (AnchorMax - AnchorMin) + Size;
        if (FitWidth)
        {
            size.X = ContentWidth();
        }

        if (FitHeight)
        {
            size.Y = ContentHeight(size.X);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>
    /// The minimum is applied last, so it wins over a smaller maximum, and it is also the width
    /// when there is no content.
    /// </summary>
    private float ContentWidth() => MathF.Max(MinSize.X, MathF.Min(content?.WantedWidth() ?? 0, MaxSize.X));

    private float ContentHeight(float width) => MathF.Max(MinSize.Y, MathF.Min(content?.WantedHeight(width) ?? 0, MaxSize.Y));

    private T? FirstLive<T>() where T : class
    {
        var components = Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && components[i].IsLive)
            {
                return found;
            }
        }

        return null;
    }
}
