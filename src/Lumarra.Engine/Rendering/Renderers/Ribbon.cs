namespace Lumarra.Engine;

/// <summary>A band through a row of points that turns to face the camera. Its u runs along it and its v across.</summary>
public abstract class Ribbon : Renderer
{
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width { get => StartWidth; set => StartWidth = EndWidth = value; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Replaces the start and end colours.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>The metres after which the texture repeats. At 0 it is stretched once over the whole band.</summary>
    public float TileLength { get; set; }

    /// <summary>The way in which the band faces, in the world, in place of the camera: up for a band that lies on the ground.</summary>
    public Vector3? Facing { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var min = PointCount > 0 ? WorldPoint(0) : Transform.Position;
            var max = min;
            for (var i = 1; i < PointCount; i++)
            {
                min = Vector3.Min(min, WorldPoint(i));
                max = Vector3.Max(max, WorldPoint(i));
            }

            var margin = new Vector3(MathF.Max(StartWidth, EndWidth) / 2);
            return Bounds.FromMinMax(min - margin, max + margin);
        }
    }

    protected abstract int PointCount { get; }

    protected virtual bool IsClosed => false;

    protected override Material DefaultMaterial => Material.Flat;

    protected abstract Vector3 WorldPoint(int index);

    protected internal override void Submit(ViewBuilder view)
    {
        var segments = IsClosed ? PointCount : PointCount - 1;
        var length = 0f;
        for (var i = 0; i < segments; i++)
        {
            length += Vector3.Distance(PointAt(i), PointAt(i + 1));
        }

        if (length <= 0)
        {
            return;
        }

        var vertices = view.AddQuads(segments, Material, FindOverrides(0));
        var along = 0f;
        var (left, right) = Rung(0, along, length, view.Eye);
        for (var i = 0; i < segments; i++)
        {
            (vertices[i * 4], vertices[(i * 4) + 1]) = (right, left);
            along += Vector3.Distance(PointAt(i), PointAt(i + 1));
            (left, right) = Rung(i + 1, along, length, view.Eye);
            (vertices[(i * 4) + 2], vertices[(i * 4) + 3]) = (left, right);
        }
    }

    private Vector3 PointAt(int index) => WorldPoint(IsClosed ? (index + PointCount) % PointCount : Math.Clamp(index, 0, PointCount - 1));

    private (Vertex Left, Vertex Right) Rung(int index, float along, float length, Vector3 eye)
    {
        var point = PointAt(index);
        var share = along / length;
        var normal = (Facing ?? (eye - point)).Normalized;
        var before = Vector3.Cross(point - PointAt(index - 1), normal).Normalized;
        var after = Vector3.Cross(PointAt(index + 1) - point, normal).Normalized;
        var side = (before + after).Normalized;

        // A corner is widened so that the band keeps its width on both sides of it.
        var squeeze = MathF.Max(0.5f, MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after)));
        side *= float.Lerp(StartWidth, EndWidth, share) / (2 * squeeze);
        Pixel color = Colors?.At(share) ?? Color.Blend(StartColor, EndColor, share);
        var u = TileLength > 0 ? along / TileLength : share;
        return (new Vertex(point + side, new Vector2(u, 1), color), new Vertex(point - side, new Vector2(u, 0), color));
    }
}
