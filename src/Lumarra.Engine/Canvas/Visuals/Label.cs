namespace Lumarra.Engine;

/// <summary>Text in a rectangle of a canvas.</summary>
public class Label : Visual, IContentSize
{
    private const float Endless = 100_000;

    private static readonly TextLayout Trial = new();

    private readonly TextLayout layout = new();
    private (Rect Area, bool RightToLeft)? laidOutFor;
    private float? naturalWidth;
    private (float Width, float Height)? wrapped;

    public string Text { get; set => Rewrite(ref field, value ?? ""); } = "";

    public Font Font { get; set => Rewrite(ref field, value); } = Font.Default;

    public float FontSize { get; set => Rewrite(ref field, value); } = 20;

    public FontStyle Style { get; set => Rewrite(ref field, value); }

    public Anchor Alignment { get; set => Rewrite(ref field, value); } = Anchor.Left;

    /// <summary>Exchanges left and right in the alignment while <see cref="Canvas.RightToLeft"/> is set.</summary>
    public bool Mirrors { get; set => Rewrite(ref field, value); }

    public float LineSpacing { get; set => Rewrite(ref field, value); } = 1;

    public bool Wrap { get; set => Rewrite(ref field, value); } = true;

    /// <summary>Lowers the font size, as far as <see cref="MinFontSize"/>, until the text fits.</summary>
    public bool ShrinkToFit { get; set => Rewrite(ref field, value); }

    public float MinFontSize { get; set => Rewrite(ref field, value); } = 10;

    /// <summary>
    /// Where the text overflows even at its smallest size, shows as much of it as fits and then an ellipsis, as a name may be
    /// longer than any row has room for. <see cref="Text"/> stays whole.
    /// </summary>
    public bool Ellipsis { get; set => Rewrite(ref field, value); }

    /// <summary>Reads the tags <c>b</c>, <c>i</c> and <c>color=#rrggbb</c>. Leave it off for anything that a player wrote.</summary>
    public bool Markup { get; set => Rewrite(ref field, value); }

    /// <summary>The font size after shrinking.</summary>
    public float UsedFontSize => Layout.FontSize;

    /// <summary>The lines and glyphs as they are shown.</summary>
    public TextLayout Layout
    {
        get
        {
            var area = UiRect.Area;
            if (laidOutFor != (area, Canvas.RightToLeft))
            {
                layout.Arrange(Present(Text, area.Size), area, Settings);
                if (Ellipsis && layout.Overflows && area.Width > 0)
                {
                    Shorten(area);
                }

                laidOutFor = (area, Canvas.RightToLeft);
            }

            return layout;
        }
    }

    internal override bool SnapsToPixels => true;

    private TextSettings Settings => new(Font, FontSize)
    {
        Style = Style,
        Alignment = Mirrors && Canvas.RightToLeft ? Alignment.Mirrored : Alignment,
        LineSpacing = LineSpacing,
        Wrap = Wrap,
        SmallestSize = ShrinkToFit ? MinFontSize : FontSize,
        Markup = Markup,
    };

    public float WantedWidth() => naturalWidth ??= MathF.Ceiling(Measure(Endless).X);

    public float WantedHeight(float width)
    {
        if (wrapped?.Width != width)
        {
            wrapped = (width, MathF.Ceiling(Measure(width).Y));
        }

        return wrapped.Value.Height;
    }

    /// <summary>Lays out any text with this label's settings. The result holds until the next call on any label.</summary>
    public TextLayout LayOut(string text, Vector2 size) => Trial.Arrange(text, new Rect(Vector2.Zero, size), Settings);

    public override void Refresh()
    {
        (laidOutFor, naturalWidth, wrapped) = (null, null, null);
        Invalidate(CanvasWork.Layout);
        base.Refresh();
    }

    // The longest start of the text that fits with the ellipsis after it; cut before it is presented, so that a text written
    // right to left loses its end too.
    private void Shorten(Rect area)
    {
        (int fits, int tooLong) = (0, Text.Length);
        while (tooLong - fits > 1)
        {
            int middle = (fits + tooLong) / 2;
            bool overflows = layout.Arrange(Present(Shortened(Text, middle), area.Size), area, Settings).Overflows;
            (fits, tooLong) = overflows ? (fits, middle) : (middle, tooLong);
        }

        layout.Arrange(Present(Shortened(Text, fits), area.Size), area, Settings);
    }

    private static string Shortened(string text, int length)
    {
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
        {
            length--;
        }

        return string.Concat(text.AsSpan(0, length).TrimEnd(), "\u2026");
    }

    /// <summary>The string to draw for the label's text in a box of some size.</summary>
    protected virtual string Present(string text, Vector2 size) => text;

    protected override void Build(UiMesh mesh, Rect area, float density)
    {
        if (UiRect.Canvas is { InWorld: true })
        {
            GlyphAtlas.AddScalable(mesh, Layout, Color);
        }
        else
        {
            GlyphAtlas.AddSharp(mesh, Layout, Color, density);
        }
    }

    private Vector2 Measure(float width)
    {
        // What a subclass remembers of presenting should be that of the real box.
        laidOutFor = null;
        var box = new Vector2(width, Endless);
        return LayOut(Present(Text, box), box).Size;
    }

    private void Rewrite<T>(ref T setting, T value)
    {
        if (Change(ref setting, value, CanvasWork.Layout))
        {
            Refresh();
        }
    }
}
