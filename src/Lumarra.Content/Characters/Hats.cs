/*
 * Draws the headgear that a CharacterLook refers to, one method for each hat. Each method only
 * adds shapes to the builder it is given, with the origin at the crown of the head, and keeps no
 * state, so one hat can serve many characters. Parts in Trim, DarkTrim, Shell or Joint take their
 * paint from RobotPaints, while the rest name a Palette colour.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

/// <summary>What tells one character from another at a distance. Each is built upwards from the crown of the head.</summary>
public static class Hats
{
    /// <summary>
    /// The gold band's radius is 0.22 against the hat's 0.21, so it stands just proud of the
    /// surface instead of sharing it.
    /// </summary>
    public static void TopHat(MeshBuilder m) => m
        .Cylinder(Trim, default, 0.34f, 0.04f, 16).Cylinder(Trim, default, 0.21f, 0.36f, 16).Cylinder(Palette.Gold, Vector3.Up * 0.05f, 0.22f, 0.07f, 16);

    /// <summary>
    /// The inner ear reaches forward to 0.07 and the outer one to 0.06, so the trim shows only at
    /// the front.
    /// </summary>
    public static void Ears(MeshBuilder m) => m.Mirrored(m => m
        .Ellipsoid(Shell, new(0.19f, 0.18f, 0), new(0.09f, 0.26f, 0.06f), 10).Ellipsoid(Trim, new(0.19f, 0.2f, 0.04f), new(0.05f, 0.18f, 0.03f), 8));

    public static void Sprout(MeshBuilder m) => m
        .Rod(Palette.Leaf, default, Vector3.Up * 0.22f, 0.025f)
        .Mirrored(m => m.Ellipsoid(Palette.Leaf, new(0.15f, 0.26f, 0), new(0.16f, 0.06f, 0.09f), 8));

    public static void Halo(MeshBuilder m) => m.Torus(Palette.Gold.Glowing(), Vector3.Up * 0.2f, 0.24f, 0.035f, 16);

    public static void Feelers(MeshBuilder m) => m.Mirrored(m => m.Aerial(new(0.14f, 0, 0), new(0.3f, 0.3f, 0), Trim));

    public static void Cap(MeshBuilder m) => m
        .Ellipsoid(Trim, default, new(0.31f, 0.19f, 0.27f), 14).Ellipsoid(DarkTrim, new(0, 0.01f, 0.27f), new(0.24f, 0.03f, 0.2f), 10)
        .Sphere(Shell, Vector3.Up * 0.19f, 0.04f, 6);

    public static void Beret(MeshBuilder m) => m
        .Ellipsoid(Trim, new(0.07f, 0.05f, 0), new(0.36f, 0.11f, 0.32f), 14).Rod(Trim, new(0.07f, 0.1f, 0), new(0.1f, 0.24f, 0), 0.025f);

    public static void Bulb(MeshBuilder m) => m.Cylinder(Joint, default, 0.08f, 0.14f, 10).Sphere(Palette.Lamp.Glowing(), Vector3.Up * 0.26f, 0.15f, 12);

    public static void Propeller(MeshBuilder m)
    {
        m.Dome(Trim, default, 0.25f, 0.13f, 14)
            .Rod(Palette.Gold, Vector3.Up * 0.1f, Vector3.Up * 0.25f, 0.02f, 6)
            .Sphere(Shell, Vector3.Up * 0.25f, 0.04f, 6);
        // Within this block the origin is the top of the rod, turned by 25 degrees, so the blades
        // are placed from the hub and not from the head.
        using (m.At(Vector3.Up * 0.26f, new Vector3(0, 25, 0)))
        {
            m.Mirrored(m => m.Ellipsoid(Palette.Gold, new(0.2f, 0, 0), new(0.19f, 0.03f, 0.065f), 8));
        }
    }

    public static void Crown(MeshBuilder m)
    {
        m.Cylinder(Palette.Gold, default, 0.23f, 0.09f, 16);
        // The body draws the same point each time; the builder's turning spreads the five round
        // the rim. A cone rises from 0.08 to 0.25, and its ball at 0.26 sits on the tip.
        foreach (int _ in m.Around(5))
        {
            m.Cone(Palette.Gold, new(0, 0.08f, 0.2f), 0.055f, 0.17f, sides: 6).Sphere(Trim, new(0, 0.26f, 0.2f), 0.03f, 6);
        }
    }
}
