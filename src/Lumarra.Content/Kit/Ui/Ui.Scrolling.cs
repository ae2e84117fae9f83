namespace Lumarra.Content;

public static partial class Ui
{
    /// <summary>The strip that a scroll view keeps free for its bar.</summary>
    public const float BarRoom = 14;

    private const float BarWidth = 6;

    extension(ScrollView view)
    {
        /// <summary>Where the scrolling children go.</summary>
        public Entity Body => view.Content.Entity;
    }

    /// <summary>A column that scrolls; fill its <c>Body</c>. In a column it takes the height that is left.</summary>
    public static ScrollView Scroll(this Entity parent, float gap = 8, float inset = 0)
    {
        var view = Scroller(parent, vertical: true, inset);
        view.Body.AsColumn(gap).UiRect.FitHeight = true;
        return view;
    }

    /// <summary>A row that scrolls sideways; fill its <c>Body</c>.</summary>
    public static ScrollView ScrollRow(this Entity parent, float gap = Theme.Gap)
    {
        var view = Scroller(parent, vertical: false, inset: 0);
        view.Body.AsRow(gap).UiRect.FitWidth = true;
        view.Body.Require<StackLayout>().Stretch = true;
        return view;
    }

    /// <summary>A list of any length that keeps only the rows in view. The builder fills one row, a card laid out as a row.</summary>
    public static RecyclingList RecyclingList(this Entity parent, float rowHeight, Action<Entity> buildRow, float gap = 6)
    {
        var view = Scroller(parent, vertical: true, inset: 0).Named("List");
        var row = view.Body.Card().AsRow().Pad(new Insets(14, 6)).Named("Row").Height(rowHeight).Hidden();
        buildRow(row);
        return view.Entity.Add(new RecyclingList { View = view, RowPattern = row, Gap = gap });
    }

    private static ScrollView Scroller(Entity parent, bool vertical, float inset)
    {
        var entity = HitArea(parent, "Scroll").Grow();
        entity.UiRect.MinSize = new Vector2(80);
        var margins = vertical ? new Insets(inset, inset, BarRoom, inset) : new Insets(inset, inset, inset, BarRoom);
        var content = entity.Box("Viewport").Cover(margins).Add<UiMask>().Entity.Box("Content").UiRect;
        content.Pivot = Vector2.UnitY;
        content.Span(vertical ? Vector2.UnitY : Vector2.Zero, vertical ? Vector2.One : Vector2.UnitY);

        // The track is wider than the thumb that is drawn, to be easy to catch.
        const float Side = (BarRoom - BarWidth) / 2;
        var track = vertical
            ? entity.Box("Track").Cover(Vector2.UnitX, Vector2.One, new Insets(-BarRoom, inset, 0, inset))
            : entity.Box("Track").Cover(Vector2.Zero, Vector2.UnitX, new Insets(inset, -BarRoom, inset, 0));
        var thumb = track.Shape(Theme.Muted.WithAlpha(0.45f), Theme.Round).Named("Thumb");
        thumb.Cover(vertical ? new Insets(Side, 0) : new Insets(0, Side));
        return entity.Add(new ScrollView { Content = content, Thumb = thumb.UiRect, Vertical = vertical, Horizontal = !vertical });
    }
}
