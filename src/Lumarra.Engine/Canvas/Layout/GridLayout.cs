/*
 * Derives everything from a column count, either the set one or as many cells as fit the width.
 * The wanted height and the arrangement both get it from ColumnsIn, so they agree for equal
 * widths. Arrange then centres or shifts the block of cells by the alignment's share of the spare
 * room.
 */
namespace Lumarra.Engine;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>With a set number of columns, a width of 0 shares the grid's width among them.</summary>
    public Vector2 Cell { get; set => Change(ref field, value, CanvasWork.Layout); } = new(100);

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value, CanvasWork.Layout); }

    public Vector2 Gap { get; set => Change(ref field, value, CanvasWork.Layout); }

    private protected override float WantedWidth(List<UiRect> items) => Length(Columns > 0 ? Columns : items.Count, Cell.X, Gap.X);

    private protected override float WantedHeight(List<UiRect> items, float width)
    {
        int columns = ColumnsIn(width);
        // Rounds up to whole rows: 7 items in 3 columns give (7 + 2) / 3 = 3.
        return Length((items.Count + columns - 1) / columns, Cell.Y, Gap.Y);
    }

    private protected override void Arrange(List<UiRect> items, Vector2 room)
    {
        int columns = ColumnsIn(room.X);
        var cell = Cell.X > 0 ? Cell : Cell with { X = (room.X - Gap.X * (columns - 1)) / columns };
        var used = new Vector2(Length(Math.Min(columns, items.Count), cell.X, Gap.X), WantedHeight(items, room.X));
        var start = Vector2.Max(room - used, Vector2.Zero) * Lead;
        for (int i = 0; i < items.Count; i++)
        {
            Put(items[i], start + new Vector2(i % columns, i / columns) * (cell + Gap), cell);
        }
    }

    /// <summary>
    /// The last column needs no gap, hence the added one: width 320, cell 100 and gap 10 give 330 /
    /// 110 = 3. The 0.01 absorbs rounding errors.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap.X + 0.01f) / MathF.Max(1, Cell.X + Gap.X)));

    private static float Length(int count, float cell, float gap) => MathF.Max(0, count * (cell + gap) - gap);
}
