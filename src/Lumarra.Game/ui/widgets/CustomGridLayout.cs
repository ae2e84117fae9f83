namespace Lumarra;

/// <summary>Shares its rectangle out into equal cells, a child to each, row by row from the top left.</summary>
public sealed class CustomGridLayout : Component
{
    public Insets padding;
    public int cols = 2;
    public int raws = 6;
    public Vector2 spacing;

    protected override void OnStart()
    {
        var counts = new Vector2(Math.Max(cols, 1), Math.Max(raws, 1));
        var cell = (Entity.UiRect.Area.Size - padding.Total - spacing * (counts - Vector2.One)) / counts;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var (row, column) = Math.DivRem(i, (int)counts.X);
            var corner = new Vector2(column, row) * (cell + spacing) + new Vector2(padding.Left, padding.Top);
            var rect = Transform.Children[i].Entity.UiRect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
            (rect.Offset, rect.Size) = (corner with { Y = -corner.Y }, cell);
        }
    }
}
