namespace Lumarra.Engine;

/// <summary>Strips that sliding things leave on the ground. One serves a whole scene; the oldest marks make way for new ones.</summary>
public sealed class SkidMarks : Renderer
{
    /// <summary>The previous mark of one that starts a strip.</summary>
    public const int None = -1;

    private const int Capacity = 512;

    private static readonly Material Rubber = new()
    {
        Name = "Skid marks",
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        TwoSided = true,
        IsDecal = true,
    };

    private readonly Mark[] marks = new Mark[Capacity];
    private readonly Vertex[] quads = new Vertex[Capacity * 4];
    private int added;
    private Bounds box;

    public float Width { get; set; } = 0.35f;
    public Color Tint { get; set; } = Color.Black;

    public override Bounds Bounds => box;

    protected override Material DefaultMaterial => Rubber;

    /// <summary>Adds a mark in the world, joined to an earlier one, and gives its index for the next to join.</summary>
    public int AddSkidMark(Vector3 position, Vector3 normal, float opacity, int previous)
    {
        bool joins = previous != None && added - previous < Capacity;
        var mark = new Mark(position, Vector3.Zero, Tint.WithAlpha(joins ? opacity : 0));
        var from = joins ? marks[previous % Capacity] : mark;
        mark = mark with { Side = Vector3.Cross(normal, position - from.Position).Normalized * Width / 2 };

        int slot = added % Capacity;
        marks[slot] = mark;
        quads[slot * 4] = from.Corner(-1);
        quads[slot * 4 + 1] = mark.Corner(-1);
        quads[slot * 4 + 2] = mark.Corner(1);
        quads[slot * 4 + 3] = from.Corner(1);

        var reach = new Bounds(position, new Vector3(Width));
        box = added == 0 ? reach : box.Including(reach);
        return added++;
    }

    protected internal override void Submit(ViewBuilder view)
    {
        if (added > 0)
        {
            view.DrawQuads(quads.AsSpan(0, Math.Min(added, Capacity) * 4), Material, Matrix4x4.Identity);
        }
    }

    private readonly record struct Mark(Vector3 Position, Vector3 Side, Color Color)
    {
        public Vertex Corner(int side) => new(Position + Side * side, new Vector2(0.5f + side / 2f, 0), Color);
    }
}
