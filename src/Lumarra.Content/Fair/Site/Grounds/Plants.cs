/*
 * Builds the fair's plants once, as shared props for Gardens, Streets and Forecourt to place. The
 * broadleaf trees come from one shape in different colours, and the other kinds have a maker each.
 * Trees keep their main shape in the Far mesh, while low plants and rocks are drawn wholly in
 * Near. Static fields are set in the order they are written, so OfDistrict must stay below the
 * trees it lists or it would hold nulls.
 */
namespace Lumarra.Content;

public static class Plants
{
    public static readonly Prop Oak = Broadleaf(Palette.Pine, Palette.Lime);
    public static readonly Prop Lime = Broadleaf(Palette.Leaf, Palette.Lime.Lighter(0.15f));
    public static readonly Prop Blossom = Broadleaf(Color.Blend(Palette.Pink, Palette.Coral, 0.4f), Palette.Pink.Lighter(0.55f));
    public static readonly Prop Maple = Broadleaf(Palette.Coral, Palette.Gold);
    public static readonly Prop Ginkgo = Broadleaf(Palette.Orange, Palette.Gold.Lighter(0.35f));
    public static readonly Prop Jacaranda = Broadleaf(Palette.Violet, Palette.Pink.Lighter(0.3f));
    public static readonly Prop Cypress = MakeCypress();
    public static readonly Prop Fir = MakeFir();
    public static readonly Prop Palm = MakePalm();
    public static readonly Prop Bush = MakeBush();
    public static readonly Prop Rock = MakeRock();
    public static readonly IReadOnlyList<Prop> Flowers = [.. Palette.Festive.Take(7).Select(FlowerBed)];

    /// <summary>The tree that gives each district its colour.</summary>
    public static readonly IReadOnlyList<Prop> OfDistrict = [Jacaranda, Fir, Blossom, Ginkgo, Palm, Maple];

    private static Prop Broadleaf(Color shade, Color light)
    {
        // The first sphere stands for the main body of leaves, and the other two repeat the
        // centres and radii of the Near spheres below. Move a clump in both places.
        var tree = new Prop(0.35f, 4) { Crown = [(new(0, 5.3f, 0), 2.6f), (new(1.7f, 4.3f, 0.7f), 1.65f), (new(-1.4f, 4.9f, -1.1f), 1.7f)] };
        var leaves = shade.FadingTo(light).Faceted().Glowing(0.05f).LitAtNight(0.08f);
        tree.Far.Lathe(Palette.Bark, default, [new(0.42f, -0.1f), new(0.2f, 4)], 4);
        // The leaves start at 3.1 and the trunk ends at 4, so the joint is hidden inside them.
        tree.Far.Lathe(leaves, new(0, 3.1f, 0), [new(0, 0), new(2.3f, 0.9f), new(2.5f, 2.6f), new(1.5f, 4.1f), new(0, 4.6f)], 6);
        tree.Near.Sphere(leaves, new(1.7f, 4.3f, 0.7f), 1.65f, 6).Sphere(leaves, new(-1.4f, 4.9f, -1.1f), 1.7f, 6);
        return tree;
    }

    private static Prop MakeCypress()
    {
        var tree = new Prop(0.6f, 5) { Crown = [(new(0, 2, 0), 1.2f), (new(0, 4, 0), 1.05f)] };
        Vector2[] profile = [new(0.4f, -0.1f), new(1.15f, 1.8f), new(0.9f, 4.6f), new(0, 8)];
        tree.Far.Lathe(Palette.Pine.FadingTo(Palette.Grass).Faceted(), default, profile, 6);
        return tree;
    }

    private static Prop MakeFir()
    {
        var tree = new Prop(0.4f, 4) { Crown = [(new(0, 4.2f, 0), 2.2f), (new(0, 6.6f, 0), 1.5f)] };
        var needles = Palette.Pine.Darker(0.1f).FadingTo(Palette.Leaf).Faceted();
        tree.Far.Lathe(Palette.Bark, default, [new(0.35f, -0.1f), new(0.25f, 2.2f)], 4);
        // The lower cone runs from 2 to 6.4 and the upper one starts at 4.6, so they overlap as
        // two tiers.
        tree.Far.Cone(needles, new(0, 2, 0), 2.6f, 4.4f, 0, 6).Cone(needles, new(0, 4.6f, 0), 1.9f, 4.6f, 0, 6);
        return tree;
    }

    private static Prop MakePalm()
    {
        var tree = new Prop(0.3f, 5);
        // Both the trunk's end and the origin of the fronds, so moving it moves the whole head.
        var crown = new Vector3(0.9f, 7.5f, 0);
        tree.Far.Tube(Palette.Wood.FadingTo(Palette.Clay), Paths.Bend(new(0, -0.1f, 0), new(0, 4, 0), crown, 2), 0.36f, 4, 0.55f);
        using (tree.Far.At(crown))
        {
            foreach (int i in tree.Far.Around(7))
            {
                var frond = (i % 2 == 0 ? Palette.Leaf : Palette.Grass).Glowing(0.12f);
                // Odd fronds are raised by 0.6, which makes two layers.
                float lift = i % 2 * 0.6f;
                tree.Far.Sheet(frond, default, new(-0.7f, 0.7f + lift, 1.8f), new(0.7f, 0.7f + lift, 1.8f));
                // Each frond rises to a fold 1.8 out and then drops to a tip at 4. The tip is at
                // -0.7 for an even frond and at 0.26 for an odd one.
                tree.Far.Sheet(frond, new(-0.7f, 0.7f + lift, 1.8f), new(0, lift * 1.6f - 0.7f, 4), new(0.7f, 0.7f + lift, 1.8f));
            }
        }

        return tree;
    }

    // Low and clipped: the fair's walks run through the bushes, and a robot that drives into one still shows above it.
    private static Prop MakeBush()
    {
        var bush = new Prop();
        var leaves = Palette.Pine.FadingTo(Palette.Grass).Faceted();
        // The domes start at -0.05, so the taller one tops out at 0.35.
        bush.Near.Dome(leaves, new(0, -0.05f, 0), 1.1f, 0.4f, 7).Dome(leaves, new(0.8f, -0.05f, 0.5f), 0.7f, 0.3f, 6);
        return bush;
    }

    private static Prop MakeRock()
    {
        var rock = new Prop(0.9f, 1);
        rock.Near.Dome(Palette.Steel.FadingTo(Palette.Silver).Faceted(), new(0, -0.1f, 0), 1.2f, 1.2f, 5);
        return rock;
    }

    private static Prop FlowerBed(Color color)
    {
        var bed = new Prop();
        bed.Near.Cone(Palette.Leaf, new(0, -0.1f, 0), 1.7f, 0.3f, 1.3f, 7);
        for (int i = 0; i < 11; i++)
        {
            var petals = color.FadingTo(color.Lighter(i % 3 * 0.25f)).Glowing(0.15f);
            // Turning by 137.5 degrees while the radius grows with the square root spreads the
            // flowers evenly, without rows. The last, i = 10, lies at 1.33, right at the rim of
            // the bed's flat top of 1.3. Their feet at 0.15 sink into that top, which is at 0.2.
            bed.Near.Lathe(petals, Paths.Polar(i * 137.5f, 0.42f * MathF.Sqrt(i), 0.15f), [new(0, 0), new(0.27f, 0.2f), new(0, 0.36f)], 4);
        }

        return bed;
    }
}
