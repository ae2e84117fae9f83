/*
 * Surrounds a course with a distant sky hung about its start node, and with asteroids scattered
 * round each of its nodes. All the random choices come from one generator seeded with the course's
 * Id, so a course looks the same in every race, and an added or moved draw changes what is drawn
 * after it.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The surroundings of the last race: stars, nebulae, planets and a belt of asteroids.</summary>
internal static class OpenSpace
{
    /// <summary>
    /// Distance of the nebulae from the start node; the stars lie a tenth farther out, at 16500.
    /// </summary>
    private const float Heavens = 15000;
    /// <summary>
    /// Room kept between a node and an asteroid, on top of 1.6 times the asteroid's radius.
    /// </summary>
    private const float Clearance = 130;

    public static readonly SkyColors Sky = new(
        Color.Hex(0xFFF1E0), Color.Hex(0x4A5490), Color.Hex(0x53376E), Color.Hex(0x05061A), Color.Hex(0x0D0C2E), Color.Black);

    /// <summary>
    /// Shared by all the clouds, which set their colours on their renderers. Each quad looks away
    /// from the middle, so two sides keep it visible from within.
    /// </summary>
    private static readonly Material Nebula = new()
    {
        Name = "Nebula",
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = Texture.SoftDot,
        TwoSided = true,
    };

    public static void Build(Entity root, Course course)
    {
        root.Add(new Atmosphere { SunDirection = new Vector3(0.75f, 0.45f, -0.35f).Normalized, Clouds = 0, FogEnd = 0 }).Apply(Sky);
        var dice = new Random(course.Id);
        var heavens = root.Child("Heavens", course.Nodes[course.StartNode].Position);
        // In patches of the sky, each with a box that is far from the middle, so that a view draws only the patches that it faces.
        var stars = Enumerable.Range(0, 2400).Select(_ => Direction(dice)).ToList();
        // At most 24 models, of about a hundred stars each.
        foreach (var patch in stars.GroupBy(Patch))
        {
            heavens.Model("Stars", m => Stars(m, patch, dice), material: Materials.Unlit);
        }
        Color[] gases = [Palette.Violet, Palette.Blue, Palette.Pink, Palette.Teal];
        // Ten clouds at steps of 36 degrees close the circle; with four gases, violet and blue
        // come up three times, the others twice.
        for (int i = 0; i < 10; i++)
        {
            var cloud = heavens.Model("Nebula", Mesh.Quad, Paths.Polar(i * 36, Heavens, dice.Next(-3000, 5000)), Nebula);
            (cloud.Transform.Rotation, cloud.Transform.LocalScale) = (Quaternion.Look(cloud.Transform.LocalPosition), new(15000, 8000, 1));
            cloud.Require<MeshRenderer>().Color = gases[i % gases.Length].WithAlpha(0.4f);
        }

        // Centres are offsets from the start node. Even the widest rings end within 14000 of it,
        // nearer than the clouds.
        Planet(heavens, new(-4200, 1500, 8200), 2300, Palette.Sand, Palette.Copper, hasRings: true);
        Planet(heavens, new(7600, -1700, 3200), 2500, Palette.Water, Palette.Blue, hasRings: false);
        Planet(heavens, new(-2600, 300, -9500), 1900, Palette.Coral, Palette.Red.Darker(0.3f), hasRings: true);
        Planet(heavens, new(2600, 2600, 9500), 520, Palette.Silver, Palette.Steel, hasRings: false);
        foreach (var (position, _) in course.Nodes)
        {
            // A place that fails the test below is not tried again, so a node gets twelve
            // asteroids at most.
            for (int i = 0; i < 12; i++)
            {
                // The cube keeps most of them small: a draw of 0.5 gives a radius of about 17, and
                // the largest stay under 83.
                var (place, radius) = (position + Direction(dice) * dice.Next(200, 1100), 8 + 75 * MathF.Pow(dice.NextSingle(), 3));
                // Checked against all nodes, since the road may wind back past this place. A
                // radius of 50 needs more than 210 metres.
                if (course.Nodes.All(node => Vector3.Distance(node.Position, place) > Clearance + 1.6f * radius))
                {
                    root.Rock(dice, place, radius, Color.Hex(0x9A8FA6), seenFrom: 1200 + radius * 50);
                }
            }
        }
    }

    /// <summary>
    /// The arcsine spreads directions evenly over the sphere; an even draw of the pitch itself
    /// would crowd them at the poles.
    /// </summary>
    private static Vector3 Direction(Random dice) =>
        Quaternion.Euler(MathF.Asin(dice.NextSingle() * 2 - 1) * Maths.RadToDeg, dice.NextSingle() * 360, 0) * Vector3.Forward;

    /// <summary>A quarter of the face of a cube round the sky: 24 patches.</summary>
    private static int Patch(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var (u, v) = axis switch { 0 => (direction.Y, direction.Z), 1 => (direction.X, direction.Z), _ => (direction.X, direction.Y) };
        // Face (0 to 5) times four, plus the quarter: (0.2, -0.9, 0.3) is on face 2 in quarter 3,
        // so its patch is 11.
        return (((axis * 2) + (direction[axis] > 0 ? 1 : 0)) * 4) + (u > 0 ? 2 : 0) + (v > 0 ? 1 : 0);
    }

    private static void Stars(MeshBuilder m, IEnumerable<Vector3> directions, Random dice)
    {
        foreach (var direction in directions)
        {
            using var facing = m.Along(direction * Heavens * 1.1f, -direction);
            var tint = Color.Blend(Palette.Glass, Palette.Lamp, dice.NextSingle()).Darker(0.5f * dice.NextSingle());
            // A diamond of two triangles: there are thousands of them, and each triangle costs the software renderer.
            float size = 20 + 34 * MathF.Pow(dice.NextSingle(), 6);
            // The sixth power leaves few large stars: a draw of 0.5 gives a size of 20.5, and 0.9
            // gives 38.
            m.Face(tint, new(0, 0, size), new(size, 0, 0), new(0, 0, -size), new(-size, 0, 0));
        }
    }

    private static void Planet(Entity parent, Vector3 centre, float radius, Color light, Color dark, bool hasRings)
    {
        const int Bands = 22;
        var planet = parent.Model("Planet", m =>
        {
            for (int i = 0; i < Bands; i++)
            {
                // Bands of about 8 degrees of latitude, stacked from pole to pole.
                var band = Outlines.Arc(default, radius, -90 + i * 180f / Bands, -90 + (i + 1) * 180f / Bands, 1);
                m.Lathe(Color.Blend(light, dark, Maths.Noise(i * 0.8f, radius)).Glowing(0.15f), default, band, sides: 30);
            }

            // Rings a few metres thick, thousands of metres away, are two flat faces.
            for (int i = 0; hasRings && i < 4; i++)
            {
                // Rings start at 1.3, 1.49, 1.68 and 1.87 radii and are 0.15 wide, which leaves
                // gaps of 0.04 between them.
                float inner = radius * (1.3f + i * 0.19f);
                var paint = Color.Blend(light, dark, i % 2 * 0.6f).Glowing(0.6f);
                m.Ring(paint, default, inner, inner + radius * 0.15f, sides: 56).Lathe(paint, default, [new(inner, 0), new(inner + radius * 0.15f, 0)], 56);
            }
        }, centre);
        planet.Transform.LocalEuler = new Vector3(-12, 0, 20);
        planet.Require<MeshRenderer>().CastsShadows = false;
    }
}
