/*
 * Builds the distant backdrop under one root: six sectors of hills, two arcs of towers and a ring
 * of circling balloons. Hills and towers pass through Add and are marked static, while the
 * balloons stay movable because their parent turns. Random choices in the hills and city come from
 * fixed seeds, so the view is the same on every run, but an added or removed draw changes whatever
 * is drawn after it.
 */
namespace Lumarra.Content;

/// <summary>What closes every view: hills, mountains to the north, a city to the east and south-west, and balloons.</summary>
public static class Countryside
{
    private const int Sectors = 6;
    private const int Columns = 14;

    /// <summary>
    /// Radii of the hill mesh, which must rise outwards. The first lies 2 metres inside the lawn's
    /// edge, so that no gap shows between them.
    /// </summary>
    private static readonly float[] Rings = [Ground.LawnRadius - 2, 325, 360, 400, 450, 510, 580, 650, 730];

    public static Entity Build(Entity site)
    {
        var root = site.Child("Countryside");
        // Still ones join the merged scenery, whose cells are left out where the camera does not look.
        for (int sector = 0; sector < Sectors; sector++)
        {
            Add(root, "Hills", m => Hills(m, sector)).IsStatic = true;
        }

        Add(root, "City", m => City(m, from: 68, to: 112)).IsStatic = true;
        Add(root, "City", m => City(m, from: 205, to: 250)).IsStatic = true;
        Balloons(root);
        return root;
    }

    private static Entity Add(Entity root, string name, Action<MeshBuilder> shapes)
    {
        var part = root.Model(name, shapes, default, Materials.Beneath);
        part.Require<MeshRenderer>().CastsShadows = false;
        return part;
    }

    /// <summary>
    /// Depends on the position alone, so corners shared by neighbouring cells and sectors get the
    /// same height. Hills grow over the first 150 metres; peaks start at 450 and reach full
    /// strength at 650. The north factor is 1 due north, about 0.55 due east and 0.3 due south, so
    /// southern peaks are low rather than absent.
    /// </summary>
    private static float Height(Vector3 point)
    {
        float distance = FairPlan.Distance(point);
        float north = Maths.SmoothStep(0.3f, 1, point.Z / distance + 0.4f);
        float hills = Maths.SmoothStep(0, 52, (distance - Rings[0]) / 150) * (0.15f + Maths.Noise(point.X / 95, point.Z / 95));
        float peaks = Maths.SmoothStep(0, 190, (distance - 450) / 200) * Maths.Noise(point.X / 70 + 9, point.Z / 70) * north;
        return hills + peaks + Ground.LawnLevel * 2;
    }

    private static void Hills(MeshBuilder m, int sector)
    {
        Vector3 Corner(int column, int ring)
        {
            // Odd rings are shifted by half a column, which makes the triangles interlock. Column
            // 14 of one sector falls on column 0 of the next, so the sectors meet without a seam.
            var point = Paths.Polar(360f * (sector * Columns + column + ring % 2 * 0.5f) / (Sectors * Columns), Rings[ring]);
            return point with { Y = Height(point) };
        }

        var chance = new Random(sector);
        for (int ring = 0; ring < Rings.Length - 1; ring++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var (a, b, c, d) = (Corner(column, ring), Corner(column, ring + 1), Corner(column + 1, ring + 1), Corner(column + 1, ring));
                // Because of that shift, the shorter diagonal changes with each ring: b to d on
                // even rings, a to c on odd ones. It spans half a column, where the other would
                // span one and a half.
                Slope(m, a, b, ring % 2 == 0 ? d : c);
                Slope(m, ring % 2 == 0 ? b : a, c, d);
                // Up to three trees in a cell, and only as far out as 450 metres, where the peaks
                // begin.
                for (int trees = ring < 4 ? chance.Next(4) : 0; trees > 0; trees--)
                {
                    // Sunk by 2 metres so that the wide base does not hang clear of a slope.
                    var foot = Vector3.Lerp(Vector3.Lerp(a, d, chance.NextSingle()), (b + c) / 2, chance.NextSingle()) - Vector3.Up * 2;
                    m.Lathe(Palette.Pine.FadingTo(Palette.Leaf), foot, [new(5, 0), new(0, 14 + chance.Next(8))], 5);
                }
            }
        }
    }

    private static void Slope(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var meadow = Color.Blend(Palette.Grass, Palette.Lime, Maths.Noise(middle.X / 30, middle.Z / 30) * 0.5f);
        // Tested from the highest down. Below 75 metres the meadow darkens with height: a middle
        // at 38 takes 0.4 of pine.
        var color = middle.Y switch
        {
            > 135 => Palette.White,
            > 75 => Color.Blend(Palette.Steel, Palette.Violet, 0.15f),
            _ => Color.Blend(meadow, Palette.Pine, middle.Y / 95),
        };
        m.Face(color, a, b, c);
    }

    private static void City(MeshBuilder m, float from, float to)
    {
        var chance = new Random((int)from);
        for (float bearing = from; bearing < to; bearing += 1.9f)
        {
            var foot = Paths.Polar(bearing, 430 + chance.Next(110));
            float width = 14 + chance.Next(10);
            // The sine makes a skyline that starts at 55 metres and swells to between 80 and 164
            // in the middle of the arc.
            float height = 55 + float.SinPi((bearing - from) / (to - from)) * (25 + chance.Next(85));
            var wall = Color.Blend(Palette.White, chance.Next(3) == 0 ? Palette.Teal : Palette.Sky, 0.15f + chance.NextSingle() * 0.4f);
            // A turn of 180 past the bearing would face the fair's centre; 160 to 199 keeps the
            // windowed front within 20 degrees of that.
            using (m.At(foot, bearing + 160 + chance.Next(40)))
            {
                m.Block(wall.Grounded(), default, new(width, height, width));
                m.Taper(
                    wall, new(0, height, 0), new(width * 0.75f, 6 + chance.Next(16), width * 0.75f), new(chance.Next(3) * width * 0.35f));
                // Windows start 30 metres up and stop short of the roof: a tower of 55 metres gets
                // rows at 30, 38 and 46.
                for (float y = 30; y < height - 3; y += 8)
                {
                    var windows = (chance.Next(3) == 0 ? Palette.Lamp : Palette.Glass).LitAtNight(chance.NextSingle());
                    m.Panel(windows, new(0, y, width / 2 + 0.6f), Outlines.Rectangle(width * 0.8f, 3));
                }
            }
        }
    }

    /// <summary>Balloons that circle the fair. They share their meshes and take their colours from their renderers, so those in
    /// view are drawn together and those behind the camera are left out.</summary>
    private static void Balloons(Entity root)
    {
        // Pairs of radius and height from the mouth up; the last radius of 0 closes the crown.
        Vector2[] profile = [new(1, 0), new(4.6f, 5.5f), new(6, 9.5f), new(5, 13), new(2.6f, 15), new(0, 15.5f)];
        var envelope = Mesh.Build("Balloon", m => m.Striped(
            Color.White.Glowing(0.2f).LitAtNight(0.7f), Color.White.Secondary().Glowing(0.2f).LitAtNight(0.7f), default, profile, 12));
        var basket = Mesh.Build("Basket", m => m.Block(Palette.Wood, new Vector3(0, -2.6f, 0), new(1.5f, 1.2f, 1.5f)));
        var circling = root.Child("Balloons");
        circling.Add(new FanRotator { direction = new(0, 0.35f, 0) });
        var balloons = new Entity[8];
        for (int i = 0; i < balloons.Length; i++)
        {
            // Steps of 137.5 degrees keep successive balloons well apart, so the first four are
            // spread round the sky too. Heights run from 62 to 104 metres, as i * 37 is taken
            // modulo 45 before it is added.
            var balloon = balloons[i] = circling.Model("Balloon", envelope, Paths.Polar(i * 137.5f + 25, 130 + i * 19, 62 + i * 37 % 45), Materials.Beneath);
            var look = balloon.Require<MeshRenderer>();
            (look.CastsShadows, look.Color) = (false, Palette.Festive[i]);
            // Colours the odd stripes. The index wraps round here, but the main colour is taken
            // with i directly, so Festive needs at least as many colours as there are balloons.
            look.Overrides.SecondaryColor = i % 2 == 0 ? Palette.White : Palette.Festive[(i + 2) % Palette.Festive.Count];
            balloon.Model("Basket", basket, default, Materials.Beneath).Require<MeshRenderer>().CastsShadows = false;
        }

        // Half of them up to the medium quality, all from the high one.
        circling.Add(new SetQuality { Ranges = [new QualityRange(0, balloons[..4]), new QualityRange(QualityTier.Medium, balloons)] });
    }
}
