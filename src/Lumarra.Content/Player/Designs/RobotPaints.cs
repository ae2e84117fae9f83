/*
 * Holds the paints and materials that the body builders and fittings share, as static objects used
 * by all designs. Paints colour shapes within a mesh, while a material belongs to a whole part.
 */
namespace Lumarra.Content;

/// <summary>What the player's robots are made of. A colour scheme tints <see cref="Shell"/> and <see cref="Trim"/>.</summary>
internal static class RobotPaints
{
    public static readonly Paint Shell = Color.White.Glossy(0.6f);
    public static readonly Paint Trim = Color.White.Glossy(0.6f).Secondary();
    public static readonly Paint DarkTrim = Color.White.Darker(0.28f).Glossy(0.4f).Secondary();
    public static readonly Paint Joint = Palette.Slate.Glossy(0.4f);
    public static readonly Paint Metal = Palette.Silver.Glossy();
    public static readonly Paint Rubber = Palette.Ink.Lighter(0.1f);
    public static readonly Paint Visor = Palette.Ink.Glossy(0.5f);
    public static readonly Paint Lit = Palette.Cyan.Glowing();
    public static readonly Paint Amber = Palette.Gold.Glowing();
    public static readonly Paint TailLight = Palette.Coral.Glowing();

    public static readonly Material HeadMaterial = new() { Name = "RobotHead", Shading = Shading.Reflective };
    /// <summary>
    /// Part falls back on this one when it is given no material. Face passes HeadMaterial and Wheel
    /// passes WheelMaterial, so heads and wheels can take other colours of a scheme than the trunk
    /// and limbs.
    /// </summary>
    public static readonly Material BodyMaterial = new() { Name = "RobotBody", Shading = Shading.Reflective };
    public static readonly Material WheelMaterial = new() { Name = "RobotWheels", Shading = Shading.Reflective };
}
