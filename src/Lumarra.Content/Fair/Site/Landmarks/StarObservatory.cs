/*
 * Builds an observatory: a round hall under a starry dome with a telescope, beside a tower that
 * carries a turning ringed planet. Dome, stars and telescope share one frame at the dome's centre,
 * 8.7 up, so they are all placed from there. The planet is a part of its own because it moves.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A night-blue dome set with stars, a great telescope, and a ringed planet on a tower.</summary>
public static class StarObservatory
{
    private const float Radius = 11.5f;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Plaster, default, 12, 8, 24);
        lot.SolidColumn(new(0, 8, 0), 10, 10);
        m.WindowsAround(WarmGlazing, 12, 1.5f, 14, Outlines.Doorway(1.8f, 4.6f), 20, 320);
        m.Door(Palette.Navy, new(0, 0, 12.2f), 4.2f, 5.4f);
        m.Band(Trim, new(0, 8, 0), 11, 12.7f, 0.7f);
        using (m.At(new(0, 8.7f, 0)))
        {
            m.Dome(Palette.Navy.FadingTo(Palette.Blue).Glossy(0.5f).LitAtNight(0.35f), default, Radius, Radius, 24);
            for (int i = 0; i < 34; i++)
            {
                // Successive stars are a golden angle of 137.5 degrees apart, which scatters them
                // without visible rows, while the tilt grows from 8 to about 71 degrees.
                using (m.At(default, new Vector3(-8 - i * 1.9f, i * 137.5f, i * 20)))
                {
                    // The extra 0.05 keeps the stars off the dome's surface, where they would
                    // flicker; their sizes cycle through 0.6, 0.85 and 1.1.
                    m.Panel(Palette.Lamp.Glowing(0.8f), new(0, 0, Radius + 0.05f), Outlines.Star(0.6f + i % 3 * 0.25f, 0.25f, 4));
                }
            }

            using (m.Along(default, new(0.55f, 0.8f, 0.55f)))
            {
                // The tube starts 9 from the centre, inside the dome, so its lower end is hidden.
                m.Cylinder(Palette.White.Glossy(), new(0, 9, 0), 2.2f, 7).Cylinder(Palette.White.Glossy(), new(0, 16, 0), 2.7f, 5);
                m.Torus(Trim, new(0, 11.4f, 0), 2.6f, 0.5f, 16, 5).Torus(Trim, new(0, 16, 0), 2.6f, 0.3f, 16, 5);
                m.Torus(Trim, new(0, 21, 0), 2.6f, 0.35f, 16, 5).Dome(Palette.Cyan.Glowing(0.6f), new(0, 21, 0), 2.4f, 0.7f);
            }
        }

        lot.Column(Plaster, new(-12.5f, 0, 2), 3, 15, 12);
        m.Lathe(Palette.Navy, new(-12.5f, 15, 2), [new(0, 0), new(3.6f, 0), new(1, 2), new(0.3f, 6)], 12);
        // The ball's underside is at 20.3 and the roof's spike ends at 21, so the planet looks
        // held up.
        lot.Spinner(new(-12.5f, 23.5f, 2), new(0, 15, 0), planet =>
        {
            // The tilt is within the shapes, not the spin, so the ring sways as the part turns
            // about the upright.
            using var tilted = planet.At(default, new Vector3(0, 0, 22));
            planet.Sphere(Palette.Coral.FadingTo(Palette.Gold).LitAtNight(0.8f), default, 3.2f, 14);
            planet.Band(Palette.Cream.Glowing(0.4f), default, 4.2f, 6, 0.12f);
        });
    }
}
