namespace Lumarra.Engine;

/// <summary>A rectangle with round corners, made of geometry so that it is sharp at any scale.</summary>
internal readonly struct RoundedBox
{
    private readonly Rect area;
    private readonly float radius;
    private readonly int cornerPoints;

    public RoundedBox(Rect area, float radius, float density)
    {
        this.area = area;
        this.radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        cornerPoints = this.radius > 0 ? Math.Clamp((int)(MathF.Sqrt(this.radius * density) * 0.9f) + 2, 3, 20) : 1;
    }

    public Color Color { get; init; }

    public int PointCount => cornerPoints * 4;

    /// <summary>A point of the outline, clockwise from the bottom left corner, moved inwards by a distance.</summary>
    public Vector2 Point(int index, float inset)
    {
        int corner = index / cornerPoints % 4;
        var outwards = new Vector2(corner < 2 ? -1 : 1, corner is 1 or 2 ? 1 : -1);
        if (cornerPoints == 1)
        {
            return area.Center + outwards * Vector2.Max(area.Size / 2 - new Vector2(inset), Vector2.Zero);
        }

        var hub = area.Center + outwards * Vector2.Max(area.Size / 2 - new Vector2(MathF.Max(radius, inset)), Vector2.Zero);
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + index % cornerPoints / (cornerPoints - 1f)));
        return hub - new Vector2(sin, cos) * MathF.Max(0, radius - inset);
    }

    /// <summary>Adds the shape, or only an outline of some width, with edges that fade over a distance.</summary>
    public void AddTo(UiMesh mesh, float stroke, float feather)
    {
        float half = feather / 2;
        AddBand(mesh, -half, 0, half, 1);
        if (stroke > 0)
        {
            float inner = MathF.Max(half, stroke - half);
            AddBand(mesh, half, 1, inner, 1);
            AddBand(mesh, inner, 1, inner + feather, 0);
            return;
        }

        // Level strips from the left side to the right.
        for (int i = 0, last = PointCount - 1; i < PointCount / 2 - 1; i++)
        {
            mesh.Add(new UiQuad(Corner(i, half, 1), Corner(i + 1, half, 1), Corner(last - i - 1, half, 1), Corner(last - i, half, 1)));
        }
    }

    private void AddBand(UiMesh mesh, float outer, float outerAlpha, float inner, float innerAlpha)
    {
        for (int i = 0; i < PointCount && inner > outer; i++)
        {
            mesh.Add(new UiQuad(
                Corner(i, outer, outerAlpha), Corner(i + 1, outer, outerAlpha),
                Corner(i + 1, inner, innerAlpha), Corner(i, inner, innerAlpha)));
        }
    }

    private UiVertex Corner(int index, float inset, float alpha) => new(Point(index, inset), default, Color.WithAlpha(Color.A * alpha));
}
