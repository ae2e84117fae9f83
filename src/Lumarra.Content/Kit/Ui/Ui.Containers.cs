namespace Lumarra.Content;

/// <summary>Builders of the user interface. Each adds a child to the entity that it is called on, and returns the child.</summary>
public static partial class Ui
{
    /// <summary>Makes the entity itself a canvas that covers the window.</summary>
    public static Entity ScreenCanvas(this Entity entity, int order = Theme.HudOrder) => entity.Add(new Canvas { Order = order }).Entity;

    /// <summary>A canvas in the world, so many units in size and so many metres wide, read when looking along its forward axis.</summary>
    public static Entity WorldCanvas(this Entity parent, float width, float height, float metresWide, Vector3 at = default)
    {
        var entity = parent.Child("Canvas", at);
        entity.Transform.LocalScale = new Vector3(metresWide / width);
        entity.UiRect.Place(Anchor.Center, at.XY, new Vector2(width, height));
        return entity.Add(new Canvas { InWorld = true }).Entity;
    }

    /// <summary>An empty rectangle, which fills its parent until it is placed.</summary>
    public static Entity Box(this Entity parent, string name = "Box") => parent.Child(name).UiRect.Entity;

    /// <summary>Children side by side, mirrored for right-to-left languages.</summary>
    public static Entity Row(this Entity parent, float gap = Theme.Gap) => parent.Box("Row").AsRow(gap);

    public static Entity Column(this Entity parent, float gap = Theme.Gap) => parent.Box("Column").AsColumn(gap);

    /// <summary>Equal cells. With no cell width, the columns share the grid's.</summary>
    public static Entity Grid(this Entity parent, int columns, float cellHeight, float cellWidth = 0, float gap = Theme.Gap)
    {
        var cell = new Vector2(cellWidth, cellHeight);
        return parent.Box("Grid").Add(new GridLayout { Columns = columns, Cell = cell, Gap = new Vector2(gap), Mirrors = true }).Entity;
    }

    /// <summary>Has the entity itself lay its children out in a row; also turns a card or a panel into one.</summary>
    public static Entity AsRow(this Entity entity, float gap = Theme.Gap) => Stack(entity, vertical: false, gap, Anchor.Left);

    public static Entity AsColumn(this Entity entity, float gap = Theme.Gap) => Stack(entity, vertical: true, gap, Anchor.TopLeft);

    /// <summary>Panes side by side, each as high as the row, which takes the height left in its column.</summary>
    public static Entity Panes(this Entity parent, float gap = Theme.Padding)
    {
        var row = parent.Row(gap).Named("Panes").Grow();
        row.Require<StackLayout>().Stretch = true;
        return row;
    }

    /// <summary>Takes up the room left in a row or column.</summary>
    public static Entity Spacer(this Entity parent) => parent.Box("Spacer").Grow();

    /// <summary>A thin line across a column.</summary>
    public static Image Divider(this Entity parent) => parent.Shape(Theme.Line, radius: 0).Named("Divider").Height(1);

    /// <summary>A dark window with a rim, whose children form a column.</summary>
    public static Entity Panel(this Entity parent) =>
        Surface(parent, "Panel", Theme.Panel, Theme.PanelRadius, Theme.Padding).Outlined(Theme.Line, 1.5f);

    /// <summary>A see-through panel for the HUD.</summary>
    public static Entity GlassPanel(this Entity parent) => Surface(parent, "Panel", Theme.Glass, Theme.CardRadius, new Insets(16, 10));

    /// <summary>A lighter patch within a panel, whose children form a column.</summary>
    public static Entity Card(this Entity parent) => Surface(parent, "Card", Theme.Card, Theme.CardRadius, new Insets(16, 12));

    /// <summary>A row that starts with a label, for a control to be added to.</summary>
    public static Entity Setting(this Entity parent, string key, float labelWidth = 220)
    {
        var row = parent.Row().Named(key + " row");
        row.Label(key).Width(labelWidth);
        return row;
    }

    /// <summary>Draws a rim round the entity's own image, and returns the entity.</summary>
    public static Entity Outlined(this Entity entity, Color color, float width = 2) => entity.Outline(color, width).Entity.Parent!;

    /// <summary>A rim round the parent's image, to show and hide as a highlight.</summary>
    public static Image Outline(this Entity parent, Color color, float width = 2)
    {
        var rim = parent.Shape(color, parent.Get<Image>()?.Radius ?? Theme.ControlRadius).Named("Outline").Cover();
        rim.Stroke = width;
        return rim;
    }

    private static Entity Surface(Entity parent, string name, Color color, float radius, Insets padding) =>
        Plate(parent, name, color, radius).AsColumn().Pad(padding);

    /// <summary>A rounded box at which the pointer stops.</summary>
    private static Entity Plate(Entity parent, string name, Color color, float radius = Theme.ControlRadius) =>
        parent.Box(name).Add(new Image { Color = color, Radius = radius }).Entity;

    private static Entity Stack(Entity entity, bool vertical, float gap, Anchor alignment)
    {
        var stack = entity.GetOrAdd<StackLayout>();
        (stack.Vertical, stack.Gap, stack.Alignment, stack.Mirrors) = (vertical, gap, alignment, true);

        // In a row, things of different heights share a middle line.
        stack.Stretch = vertical;
        return entity;
    }
}
