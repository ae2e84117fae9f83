/*
 * Builds a round playhouse with a striped roof, an arched stage front with a curtain and lamps,
 * and a turning question mark. The drum stands one metre behind the lot's centre, so its windows
 * and roof are drawn in a shifted frame, while the stage front uses the lot's own.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A playhouse with a lit marquee, its curtain drawn, and a question mark on the roof.</summary>
public static class RiddleTheatre
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Palette.Cream.Grounded().LitAtNight(0.15f), new(0, 0, -1), 10, 9);
        using (m.At(new(0, 0, -1)))
        {
            m.WindowsAround(WarmGlazing, 10, 2, 10, Outlines.Doorway(1.8f, 5), 55, 250);
            Vector2[] profile = [new(9, 0), new(11, 0), new(11, 0.8f), new(5, 3.6f), new(0, 6)];
            m.Striped(Palette.Violet.LitAtNight(0.3f), Palette.White.LitAtNight(0.3f), new(0, 8.4f, 0), profile, 20);
        }

        lot.SolidBlock(new(0, 0, 8), new(15, 9, 4));
        m.Arch(Trim, new(0, 0, 8), 12, 10, 1.5f, 4, 12);
        m.Plate(Palette.Red.Darker(0.35f), new(0, 0, 8), Outlines.Doorway(12.4f, 10.2f, 10), 2);
        for (int fold = -6; fold <= 6; fold++)
        {
            float x = fold * 0.9f;
            // Each fold reaches up to a circle of radius 6 about height 4: 10 in the middle, about
            // 6.6 at x 5.4. Beyond x 6 the root would be NaN.
            m.Cylinder(Palette.Red.FadingTo(Palette.Coral).LitAtNight(0.5f), new(x, 0, 9), 0.5f, 4 + MathF.Sqrt(36 - x * x), 6);
        }

        // The lamps run midway along the arch's face, between radius 6 and 7.5.
        foreach (var point in Outlines.Arc(new(0, 4), 6.75f, -25, 205, 16))
        {
            m.Sphere(Palette.White.Glowing(), new(point, 10), 0.32f, 5);
        }

        // The shapes are used for both the full and the coarse mesh, so they must draw the same
        // each time.
        lot.Spinner(new(0, 15.4f, -1), new(0, 20, 0), mark =>
        {
            var paint = Palette.Coral.Glossy().Glowing(0.2f).LitAtNight(0.8f);
            var curl = Outlines.Arc(new(0, 9.5f), 3, 180, -55, 9).Select(point => new Vector3(point, 0));
            Vector3[] hook = [.. curl, new(0.3f, 5.8f, 0), new(0, 3.6f, 0)];
            mark.Tube(paint, hook, 1.1f).Sphere(paint, new(0, 0.8f, 0), 1.4f, 10);
        });
    }
}
