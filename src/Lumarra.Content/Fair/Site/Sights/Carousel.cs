/*
 * Builds a merry-go-round whose platform, canopy and seats are drawn in one spinner and so turn
 * together, while the solid column, as wide as the platform, is added outside it and stays still.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

public static class Carousel
{
    private const float Radius = 8;

    public static void Build(Lot lot)
    {
        lot.PaveCourt(new(0, 0, 5), new(27, 32), Palette.Pink);
        lot.SolidColumn(default, Radius, 5);
        lot.Spinner(default, new(0, 14, 0), m =>
        {
            m.Cylinder(Palette.Teal, new(0, -0.1f, 0), Radius, 0.7f, 20).Cylinder(WarmGlazing, default, 2, 7, 8);
            Vector2[] canopy = [new(0, 1), new(9, 0), new(9, 1.2f), new(4.5f, 3), new(1.4f, 5), new(0, 8)];
            m.Striped(Palette.Coral.LitAtNight(0.6f), Palette.White.LitAtNight(0.6f), new(0, 5.6f, 0), canopy, 20);
            m.Pennant(Palette.Gold, new(0, 13.2f, 0), 3);
            foreach (int i in m.Around(10))
            {
                // Neighbouring seats stand at 1.9 and 2.8 by turns, while the paint repeats after
                // seven, so seats 7 to 9 take the first three colours again.
                var (paint, seat) = (Palette.Festive[i % 7].Glossy().LitAtNight(0.5f), new Vector3(0, 1.9f + i % 2 * 0.9f, 6.2f));
                m.Cylinder(Trim, new(0, 0.5f, 6.2f), 0.08f, 5.6f, 4).Sphere(Bulb, new(0, 6.2f, 9.1f), 0.35f, 5);
                m.Ellipsoid(paint, seat, new(1.3f, 0.55f, 0.55f), 8);
                m.Plate(Palette.White, seat, [new(-0.8f, 0), new(-1.8f, -0.7f), new(-1.8f, 0.7f)], 0.14f);
            }
        });
    }
}
