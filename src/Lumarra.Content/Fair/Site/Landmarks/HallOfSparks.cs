/*
 * Builds a ring of wall with a gap at the front, ribs that meet over the middle, six switchboards
 * along the inside, and a glowing core with two striped stacks behind. Build places everything,
 * and calls Switchboard and Stack for the pieces that repeat. The wall, its solid, its windows and
 * the inner lining all leave out the same angle, Doorway on each side of the front, and must
 * change together.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The fair's power house: a round hall, open to the sky, about a glowing core.</summary>
public static class HallOfSparks
{
    private const float Radius = 16;
    /// <summary>
    /// Half the opening's angle in degrees. The wall starts at 17 and covers 326, which leaves a
    /// gap about 9.4 wide at Radius.
    /// </summary>
    private const float Doorway = 17;

    private static readonly Vector3 Core = new(0, 0, -7);

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveRound(default, 0, 13.5f, Palette.Silver, Palette.White);
        lot.SolidArc(Radius, 8, Doorway, 360 - 2 * Doorway, 14);
        m.Band(Plaster, default, Radius - 0.6f, Radius + 0.6f, 8, 28, Doorway, 360 - 2 * Doorway);
        // Begins 4 degrees further in than the wall and ends 4 degrees sooner, which keeps windows
        // off its cut ends.
        m.WindowsAround(WarmGlazing, Radius + 0.6f, 4, 14, Outlines.RoundedRectangle(3.4f, 4.4f, 0.8f, 2), Doorway + 4, 352 - 2 * Doorway);
        // The profile returns to its first point, which makes a closed rim and leaves the middle
        // open.
        m.Lathe(Palette.Navy.FadingTo(Palette.Blue), new(0, 8, 0), [new(15, 0), new(17.4f, 0), new(17.4f, 1), new(13, 3), new(15, 0)], 28);
        m.Arch(Palette.Gold.LitAtNight(0.6f), new(0, 0, Radius - 0.2f), 8, 7.2f, 1, 2.6f);
        // The first rib stands at 22.5 degrees, past the doorway's 17, so they all rise from the
        // wall.
        foreach (int _ in m.Around(8, 22.5f))
        {
            m.Tube(Palette.White.LitAtNight(0.3f), Paths.Bend(new(0, 10.6f, 14.2f), new(0, 19, 11), new(0, 19, 1), 6), 0.45f, 5);
            m.Block(Palette.Cyan.Glowing(0.7f), new(0, 3.6f, Radius - 0.7f), new(0.5f, 4, 0.2f));
        }

        m.Band(Palette.DeepTeal.Glowing(0.2f), default, Radius - 0.75f, Radius - 0.6f, 3.4f, 28, Doorway, 360 - 2 * Doorway);
        // The step is 324 / 6 = 54 degrees, so the boards stand from 45 to 315, evenly on both
        // sides of the doorway.
        foreach (int i in m.Around(6, 45, 324))
        {
            Switchboard(lot, i);
        }

        m.Puck(Palette.Navy, new(0, 18.3f, 0), 2.6f, 1.4f, 0.4f, 12);
        lot.Spinner(new(0, 19.7f, 0), new(0, 18, 0), Bolt);
        foreach (int _ in m.BothSides())
        {
            Stack(lot, new(13.5f, 0, -13.5f));
            m.Tube(Palette.Copper.Glossy(), Paths.Bow(Core + new Vector3(1, 7, 0), new(11.5f, 8, -11), 2, 6), 0.45f, 6);
        }

        lot.Column(Palette.Slate, Core, 3, 1.2f);
        lot.Column(Palette.Blue.FadingTo(Palette.Cyan).Glowing(0.85f), Core, 1.7f, 8, 12);
        m.Dome(Palette.Slate.Glossy(), Core + new Vector3(0, 8, 0), 2.4f, 1.6f);
        m.Cylinder(Palette.Slate, Core + new Vector3(0, 7.5f, 0), 2.4f, 0.5f);
        // The coil's radius of 2.2 holds it clear of the glowing column's 1.7, and it ends just
        // inside the collar at 7.5.
        m.Tube(Palette.Copper.Glossy(), Paths.Helix(Core + Vector3.Up, 2.2f, 6.6f, 4), 0.2f, 5);
    }

    private static void Switchboard(Lot lot, int index)
    {
        var m = lot.Mesh;
        // The half turn makes the board's front look inward, to the middle of the hall.
        using var placed = m.At(new(0, 0, Radius - 1.5f), 180);
        lot.Block(Palette.Silver.Grounded().Glowing(0.15f), default, new(5, 3.6f, 1.4f));
        m.Windows(Palette.Navy, new(0, 2.5f, 0.66f), 1, 0, Outlines.RoundedRectangle(4.4f, 1.5f, 0.3f, 2));
        // A little further out than the dark panel at 0.66, so the lamps show in front of it.
        m.Windows(Palette.Festive[index].Glowing(0.8f), new(0, 2.5f, 0.7f), 3, 1.4f, Outlines.Circle(0.5f, 10));
        m.Windows(Palette.Lime.Glowing(0.8f), new(0, 1.2f, 0.66f), 8, 0.5f, Outlines.Rectangle(0.28f, 0.28f));
        m.Rod(Palette.Copper.Glossy(), new(-1.4f, 3.6f, 0), new(-1.4f, 8.4f, 0), 0.25f, 6);
        m.Rod(Palette.Orange, new(1.4f, 3.6f, 0), new(1.4f, 8.4f, 0), 0.25f, 6);
    }

    private static void Bolt(MeshBuilder m) => m.Plate(
        Palette.Orange.FadingTo(Palette.Gold).Glowing(0.7f),
        default,
        [new(-1, 0), new(3.6f, 7.2f), new(0.7f, 7.2f), new(2.8f, 12), new(-1.2f, 12), new(-3.2f, 5.2f), new(0, 5.2f)],
        1);

    private static void Stack(Lot lot, Vector3 foot)
    {
        lot.SolidColumn(foot, 2.6f, 20);
        for (int i = 0; i < 6; i++)
        {
            // Each drum's top is as wide as the next one's foot, 2.5 for the first pair, so the
            // stack tapers without steps. Six drums reach 21.6, and the bulb covers the open top.
            lot.Mesh.Cone(
                i % 2 == 0 ? Palette.White : Palette.Orange, foot + Vector3.Up * 3.6f * i, 2.7f - 0.2f * i, 3.6f, 2.5f - 0.2f * i, 10);
        }

        lot.Mesh.Sphere(Bulb, foot + Vector3.Up * 22.6f, 1.7f, 10);
    }
}
