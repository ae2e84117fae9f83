namespace Lumarra.Engine;

/// <summary>
/// An entity's rectangle on a canvas: <c>entity.UiRect</c>. It fills its parent until placed otherwise. The transform's
/// position is the pivot, so moving either moves both.
/// </summary>
public sealed partial class UiRect : Component
{
    // Where the pivot would be, in the parent's coordinates, with no offset.
    [Copied] private Vector2 origin;

    /// <summary>The part of the parent, in fractions from its bottom left, that the rectangle is tied to.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>
    /// The size beyond the span between the anchors. In a row or column it is the size itself, and 0 leaves that direction to
    /// the content or the layout.
    /// </summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition.XY - origin;
        set => Transform.LocalPosition = new Vector3(origin + value, Transform.LocalPosition.Z);
    }

    /// <summary>Takes the width from the content, up to <see cref="MaxSize"/>.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>Limits for a size that comes from the content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    /// <summary>This rectangle's share of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps its anchors although the parent lays its children out.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>The canvas that shows the rectangle. None while it is inactive.</summary>
    public Canvas? Canvas => IsLive && canvas.Exists ? canvas : null;

    /// <summary>The rectangle in its own coordinates, whose origin is the pivot. Pending layout is done first.</summary>
    public Rect Area
    {
        get
        {
            if (Canvas is { IsLive: true } shown)
            {
                shown.LayOut();
            }
            else if (IsScreenRoot)
            {
                extent = Engine.Canvas.ScreenExtent;
            }
            else if (slot is null)
            {
                extent = SizeWithin(Parent is { } parent ? parent.Area.Size : Vector2.Zero);
            }

            return LaidOutArea;
        }
    }

    public UiRect? Parent => Transform.Parent?.Entity.Get<UiRect>();

    /// <summary>Ties the rectangle to one point of its parent, by the same point of its own.</summary>
    public UiRect Place(Anchor anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor.Point;
        Offset = offset;
        Size = size;
        return this;
    }

    public UiRect Fill(Insets margins = default) => Span(Vector2.Zero, Vector2.One, margins);

    /// <summary>Covers a part of the parent, given in fractions, less margins.</summary>
    public UiRect Span(Vector2 from, Vector2 to, Insets margins = default)
    {
        AnchorMin = from;
        AnchorMax = to;
        Size = -margins.Total;
        Offset = new Vector2(margins.Left, margins.Bottom) + Size * Pivot;
        return this;
    }

    /// <summary>Exchanges left and right in the anchors, pivot and offset.</summary>
    public void Mirror(bool children)
    {
        (AnchorMin, AnchorMax) = (AnchorMin with { X = 1 - AnchorMax.X }, AnchorMax with { X = 1 - AnchorMin.X });
        Pivot = Pivot with { X = 1 - Pivot.X };
        Offset = Offset with { X = -Offset.X };
        if (!children)
        {
            return;
        }

        foreach (var child in Transform.Children)
        {
            child.Entity.Get<UiRect>()?.Mirror(children: true);
        }
    }

    /// <summary>The world position of a point given in fractions of the rectangle. On a screen canvas that is in pixels.</summary>
    public Vector3 WorldPoint(Vector2 fraction)
    {
        var area = Area;
        return Transform.PointToWorld(new Vector3(area.Min + area.Size * fraction, 0));
    }

    /// <summary>The window pixel at which a point given in fractions of the rectangle is seen.</summary>
    public Vector2 ScreenPoint(Vector2 fraction)
    {
        var world = WorldPoint(fraction);
        return (Canvas is { Viewer: { } camera } ? camera.WorldToScreen(world) : world).XY;
    }

    /// <summary>The point of the rectangle's plane, in its own coordinates, that lies under a window pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        var world = new Vector3(pixel, 0);
        Canvas?.Project(pixel, out world, out _);
        return Transform.PointToLocal(world).XY;
    }

    public bool Contains(Vector2 pixel) => Area.Contains(ScreenToLocal(pixel));

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
        {
            return;
        }

        setting = value;
        Invalidate(CanvasWork.Layout);
    }
}
