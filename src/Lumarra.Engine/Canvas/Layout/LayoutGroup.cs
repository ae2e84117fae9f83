namespace Lumarra.Engine;

/// <summary>Places the active children of its entity, except those that float.</summary>
public abstract class LayoutGroup : UiComponent, IContentSize
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set => Change(ref field, value, CanvasWork.Layout); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Alignment { get; set => Change(ref field, value, CanvasWork.Layout); }

    /// <summary>Exchanges left and right while <see cref="Canvas.RightToLeft"/> is set.</summary>
    public bool Mirrors { get; set => Change(ref field, value, CanvasWork.Layout); }

    public float WantedWidth() => WantedWidth(Items()) + Padding.Total.X;

    public float WantedHeight(float width) => WantedHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Vector2 size) => Arrange(Items(), Vector2.Max(size - Padding.Total, Vector2.Zero));

    private protected abstract float WantedWidth(List<UiRect> items);

    private protected abstract float WantedHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Vector2 room);

    /// <summary>The share of the spare room that goes before the children, reading from the top left.</summary>
    private protected Vector2 Lead => Alignment.Point with { Y = 1 - Alignment.Point.Y };

    /// <summary>Gives a child its place, measured rightwards and downwards from the top left inside the padding.</summary>
    private protected void Put(UiRect item, Vector2 at, Vector2 size)
    {
        var whole = UiRect.LaidOutArea.Size;
        float x = Padding.Left + at.X;
        if (Mirrors && Canvas.RightToLeft)
        {
            x = whole.X - x - size.X;
        }

        item.Assign(new Rect(x, whole.Y - Padding.Top - at.Y - size.Y, size.X, size.Y));
    }

    private List<UiRect> Items()
    {
        items.Clear();
        foreach (var child in UiRect.ActiveChildren)
        {
            if (!child.Floats)
            {
                items.Add(child);
            }
        }

        return items;
    }
}
