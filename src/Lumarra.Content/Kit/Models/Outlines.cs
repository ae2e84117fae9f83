namespace Lumarra.Content;

/// <summary>Flat shapes for extrusions, lathes and sweeps. Angles run anticlockwise from x.</summary>
public static partial class Outlines
{
    /// <summary>Both ends are included, so there is one point more than there are steps.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            points[i] = centre + Way(float.Lerp(from, to, (float)i / steps)) * radius;
        }
        return points;
    }

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(default, radius, 90, 450, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        (float x, float y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(new(x, y), radius, 0, 90, steps), .. Arc(new(-x, y), radius, 90, 180, steps),
            .. Arc(new(-x, -y), radius, 180, 270, steps), .. Arc(new(x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>A round-headed door or window that stands on the origin.</summary>
    public static Vector2[] Doorway(float width, float height, int steps = 6) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Arc(new(0, height - width / 2), width / 2, 0, 180, steps)];

    public static Vector2[] Star(float outer, float inner, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Way(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner);
        }
        return corners;
    }

    /// <summary>The radius is measured half-way up the teeth.</summary>
    public static Vector2[] Gear(float radius, int teeth)
    {
        float pitch = 360f / teeth;
        float reach = MathF.Min(1.8f * radius / teeth, radius / 4);
        var corners = new Vector2[teeth * 4];
        for (int i = 0; i < teeth; i++)
        {
            float angle = 90 + pitch * i;
            corners[i * 4] = Way(angle - pitch * 0.3f) * (radius - reach);
            corners[i * 4 + 1] = Way(angle - pitch * 0.13f) * (radius + reach);
            corners[i * 4 + 2] = Way(angle + pitch * 0.13f) * (radius + reach);
            corners[i * 4 + 3] = Way(angle + pitch * 0.3f) * (radius - reach);
        }
        return corners;
    }

    private static Vector2 Way(float degrees)
    {
        (float y, float x) = float.SinCosPi(degrees / 180);
        return new Vector2(x, y);
    }
}
