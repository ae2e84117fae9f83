/*
 * Draws from the layout of the parent's label, so it follows whatever text that label shows. Show
 * stores a range of indices into that shown text, and Build turns it into rectangles. A range with
 * length tints its glyphs one by one, while an empty range gives a thin bar if the caret is lit.
 */
namespace Lumarra.Engine;

/// <summary>Draws a text field's caret and selection. It is a child of the field's label and fills it.</summary>
public sealed class TextCaret : Visual
{
    private const float Width = 2;
    private const float SelectionOpacity = 0.35f;

    private (int Start, int End) range;
    private bool lit;

    private Label? Label => UiRect.Parent?.Get<Label>();

    internal void Show(int start, int end, bool caretLit)
    {
        Restyle(ref range, (start, end));
        Restyle(ref lit, caretLit);
    }

    protected override void Build(UiMesh mesh, Rect area, float density)
    {
        if (Label is not { } label)
        {
            return;
        }

        var layout = label.Layout;
        var shift = area.Min - label.UiRect.Area.Min;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Index < range.Start || glyph.Index >= range.End)
            {
                continue;
            }

            var size = new Vector2(glyph.Advance, TextLayout.LineHeight) * layout.FontSize;
            // CaretAt gives the top of a line and y grows upwards, so the rectangle is lowered by
            // its height alone.
            mesh.Add(new Rect(layout.CaretAt(glyph.Index) + shift - size with { X = 0 }, size), Color.WithAlpha(SelectionOpacity));
        }

        float height = layout.Lines[0].Height;
        if (lit && range.Start == range.End)
        {
            mesh.Add(new Rect(layout.CaretAt(range.Start) + shift - new Vector2(0, height), new Vector2(Width, height)), Color);
        }
    }
}
