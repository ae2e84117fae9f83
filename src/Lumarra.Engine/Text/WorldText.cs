namespace Lumarra.Engine;

/// <summary>
/// Text in the world without a canvas, read when looking along its forward axis. Sizes are in metres. It draws its string as
/// it is; texts that are translated belong in a label on a world canvas.
/// </summary>
public class WorldText : Renderer
{
    private static readonly Material Unlit = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, TwoSided = true };
    private static readonly UiMesh Scratch = new();

    private readonly TextLayout layout = new();
    private readonly QuadBatches drawn = new();
    private (string Text, Vector2 Box, TextSettings Settings) laidOutFor;
    private (Color Color, int Atlas)? drawnFor;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 0.25f;

    public FontStyle Style { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>A box, centred on the entity, in which the text wraps and shrinks. With none, the alignment is about the entity.</summary>
    public Vector2 Box { get; set; }

    public TextLayout Layout
    {
        get
        {
            bool boxed = Box != Vector2.Zero;
            var settings = new TextSettings(Font, FontSize)
            {
                Style = Style,
                Alignment = Alignment,
                Wrap = boxed,
                SmallestSize = boxed ? FontSize / 4 : FontSize,
            };
            if (laidOutFor != (Text, Box, settings))
            {
                (laidOutFor, drawnFor) = ((Text, Box, settings), null);
                layout.Arrange(Text, new Rect(-Box / 2, Box), settings);
            }

            return layout;
        }
    }

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Vector2.Max(Layout.Size * 2, Box), FontSize));

    protected override Material DefaultMaterial => Unlit;

    protected internal override void Submit(ViewBuilder view)
    {
        var glyphs = Layout;
        if (drawnFor != (Color, GlyphAtlas.Generation))
        {
            drawnFor = (Color, GlyphAtlas.Generation);
            Scratch.Clear();
            drawn.Clear();
            GlyphAtlas.AddScalable(Scratch, glyphs, Color);
            foreach (ref readonly var quad in Scratch.Quads)
            {
                drawn.Add(quad);
            }
        }

        foreach (var batch in drawn.Batches)
        {
            view.DrawQuads(drawn.VerticesOf(batch), Material, Transform.LocalToWorld, batch.Texture);
        }
    }
}
