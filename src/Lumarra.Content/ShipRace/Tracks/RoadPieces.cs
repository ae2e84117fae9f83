/*
 * Makes the deck's material and the meshes of the road, coloured from the look of a course. Rails,
 * Tunnel and Hoops describe a cross-section in X and Y and hand its lines to Strip, which draws
 * them slat by slat along Z, so that the vertices at the slat borders let a piece bend. Arch
 * supplies the tunnel's outline. Gantry works differently: it draws into a builder that its caller
 * owns, and returns nothing.
 */
namespace Lumarra.Content;

/// <summary>The models of the road. A piece is a little longer than any edge, and is cut into slats so that it can bend.</summary>
internal static class RoadPieces
{
    /// <summary>
    /// Twelve slats of 20.4 make a piece 244.8 long. A shorter slat could leave a piece shorter
    /// than an edge, and so open gaps in the road.
    /// </summary>
    public const float Slat = 20.4f;
    private const int Slats = 12;
    private const int ArchSides = 10;
    private const float Side = Course.HalfRoad;

    public static readonly Mesh GridMark = Mesh.Build("Grid mark", m =>
        m.Patch(Palette.White, Vector3.Up * 0.1f,
            [new(-6, 0), new(-6, 8), new(6, 8), new(6, 0), new(5, 0), new(5, 7), new(-5, 7), new(-5, 0)]));

    public static Material Deck(CourseLook look)
    {
        var texture = Sketch.Texture(256, 256, art =>
        {
            art.Fill(look.Deck).Box(0, 0, 256, 128, look.Deck.Lighter(0.05f));
            art.Box(0, 0, 256, 2, look.Deck.Darker(0.5f)).Box(0, 128, 256, 2, look.Deck.Darker(0.5f));
            foreach (int side in (int[])[-1, 1])
            {
                // The offsets mirror about x = 128, the middle of the texture: the silver lines
                // start at 91 and 163 and are 2 wide, so both lie 35 from it.
                art.Box(127 + side * 36, 20, 2, 88, Palette.Silver).Box(126 + side * 110, 0, 4, 256, look.Glow);
                art.Box(122 + side * 120, 0, 12, 64, look.Accent).Box(122 + side * 120, 128, 12, 64, look.Accent);
            }
        });
        texture.Repeats = true;
        return new Material { Name = "Deck", Texture = texture, Glow = 0.55f, Gloss = 0.35f };
    }

    public static Mesh Rails(CourseLook look) => Mesh.Build("Rails", m =>
    {
        // The points are written for positive X only, so the other rail relies on BothSides to
        // mirror what is drawn in the loop.
        foreach (int side in m.BothSides())
        {
            for (int i = 0; i < Slats; i++)
            {
                Strip(m, Palette.Slate, i, new(Side, 0), new(Side + 1, 3));
                Strip(m, look.Glow.Glowing(), i, new(Side + 1, 3), new(Side + 1.4f, 4.4f));
                Strip(m, Palette.White, i, new(Side + 1.4f, 4.4f), new(Side + 4, 3));
                Strip(m, Palette.Steel, i, new(Side + 4, 3), new(Side - 8, -6));
            }

            // Posts stand on slats 1, 5 and 9, which is 81.6 apart, a third of the piece.
            for (int i = 1; i < Slats; i += 4)
            {
                Vector3 foot = new(Side + 3, 3, i * Slat), top = foot + new Vector3(3, 13, 4);
                m.Beam(Palette.White, foot, top, 1.1f).Beam(look.Accent.Glowing(), top, top + new Vector3(-6, 4, 1), 1.1f);
            }
        }
    });

    public static Mesh Tunnel(CourseLook look) => Mesh.Build("Tunnel", m =>
    {
        for (int i = 0; i < Slats; i++)
        {
            for (int k = 0; k < ArchSides; k++)
            {
                Strip(m, look.Deck.Lighter(k % 2 * 0.06f + i % 2 * 0.04f).Glowing(0.3f), i, Arch(k, 1), Arch(k + 1, 1));
                // Light bands fall on even slats, accent on 0, 4 and 8 and glow on 2, 6 and 10.
                // The scale of 0.97 holds them just inside the lining, so the two surfaces do not
                // coincide.
                if (i % 2 == 0)
                {
                    Strip(m, (i % 4 == 0 ? look.Accent : look.Glow).Glowing(), i, Arch(k, 0.97f), Arch(k + 1, 0.97f), share: 0.16f);
                }
            }

            Strip(m, Palette.White.Glowing(), i, new(-1.2f, 37), new(1.2f, 37), share: 0.55f);
        }
    });

    public static Mesh Hoops(CourseLook look) => Mesh.Build("Hoops", m =>
    {
        // Two rails under the deck give the piece its whole length.
        foreach (int side in m.BothSides())
        {
            for (int i = 0; i < Slats; i++)
            {
                Strip(m, look.Accent.Glowing(), i, new(Side + 12, 0), new(Side + 13, 1));
            }
        }

        for (int i = 1; i < Slats; i += 3)
        {
            using (m.Along(new(0, 10, i * Slat), Vector3.Forward))
            {
                m.Torus(Palette.White, default, 54, 2.2f, sides: 12, tubeSides: 3);
                m.Torus((i % 2 == 0 ? look.Glow : look.Accent).Glowing(), default, 51, 1, sides: 12, tubeSides: 3);
            }
        }
    });

    public static void Gantry(MeshBuilder m, CourseLook look)
    {
        foreach (int side in m.BothSides())
        {
            m.Beam(Palette.White, new(Side + 6, -6, 0), new(Side + 12, 20, 0), 6)
                .Beam(Palette.White, new(Side + 12, 19, 0), new(Side - 2, 38, 0), 6);
            m.Beam(look.Glow.Glowing(), new(Side + 6, 2, -3), new(Side + 10, 20, -3), 1.2f);
            m.Beam(look.Glow.Glowing(), new(Side + 10, 20, -3), new(Side - 2, 36, -3), 1.2f);
        }

        m.Box(Palette.White, new(0, 38, 0), new(2 * Side, 11, 5)).Box(look.Accent.Glowing(), new(0, 32, 0), new(2 * Side - 6, 1, 6));
        for (int i = 0; i < 38; i++)
        {
            // Column i / 2 plus row i % 2 decides the colour, as i has the same parity as its row:
            // cells 0 and 3 are white, 1 and 2 ink. The 19 columns run from x = -36 to 36.
            var paint = ((i / 2 + i) % 2 == 0 ? Palette.White : Palette.Ink).Glowing(0.5f);
            float x = (i / 2 - 9) * 4;
            m.Box(paint, new(x, 36 + i % 2 * 4, 0), new(4, 4, 5.6f)).Box(paint, new(x, 0, i % 2 * 4), new(4, 0.4f, 4));
        }
    }

    /// <summary>
    /// Walks half an ellipse from corner 0 at the right foot to corner ArchSides at the left.
    /// Corner 5 is at 90 degrees, so it gives x = 0 and y = 42 - 2 = 40 before scaling.
    /// </summary>
    private static Vector2 Arch(int corner, float scale)
    {
        float angle = MathF.PI * corner / ArchSides;
        return new Vector2(MathF.Cos(angle) * (Side + 9), MathF.Sin(angle) * 42 - 2) * scale;
    }

    /// <summary>One slat's length of a line of the cross-section.</summary>
    private static void Strip(MeshBuilder m, Paint paint, int slat, Vector2 from, Vector2 to, float share = 1)
    {
        // A share below 1 shortens the strip from its far end: slat 2 with 0.16 runs from 40.8 to
        // about 44.1. Swapping from and to reverses the winding of the sheet.
        var (near, far) = (slat * Slat, (slat + share) * Slat);
        m.Sheet(paint, new(from, near), new(from, far), new(to, far), new(to, near));
    }
}
