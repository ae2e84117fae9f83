/*
 * Supplies camera positions with the points they look at. Views of a place are written in that
 * place's own frame, and From turns both points into world coordinates; Of picks them from a
 * pavilion's size.
 */
using static Lumarra.Content.Pavilions;

namespace Lumarra.Content;

/// <summary>Clear views for cut scenes and pictures.</summary>
public static class Viewpoints
{
    /// <summary>
    /// Already in world coordinates, so it does not go through From.
    /// </summary>
    public static Viewpoint Aerial => new(new(-75, 112, -305), new(0, -22, -45));
    public static Viewpoint FrontGate => From(FairPlan.FrontGate, new(7, 3, 40), new(0, 9, 0));
    public static Viewpoint WingsOpening => Of(Wings);
    public static Viewpoint SustainabilityGate => From(Tomorrow.Plot, new(5, 4, 32), new(0, 4, 13));
    public static Viewpoint SustainabilityTeleport => From(Tomorrow.Plot, new(3, 5, 9), new(9, 1, -2));
    public static Viewpoint KuwaitTeleport => From(Sparks.Plot, new(-4, 4, 38), new(1, 3, 24));
    public static Viewpoint KuwaitCore => From(Sparks.Plot, new(3, 3, 10), new(0, 4, -7));
    /// <summary>
    /// Aims 4 metres above Spots.SpaceShip, so moving the ship means moving this target too.
    /// </summary>
    public static Viewpoint ShipLaunch => From(Spaceport.Plot, new(-9, 3, 9), new(0, 4, -2));
    public static Viewpoint Fountain => From(FairPlan.FountainCourt, new(6, 4, 24), new(0, 4, 0));
    public static Viewpoint StrobeLights => From(Dome.Plot, new(0, 5, 85), new(0, 24, 0));

    /// <summary>A pavilion as seen from across its street.</summary>
    public static Viewpoint Of(Pavilion pavilion) =>
        From(pavilion.Plot, new(5, 3, pavilion.Frontage + 14), new(0, MathF.Min(pavilion.Radius * 0.65f, 14), 0));

    /// <summary>
    /// Takes metres right, up and ahead of the spot. Through Of, a pavilion of radius 10 is aimed
    /// at 6.5 metres up, and one of radius 30 at the cap of 14.
    /// </summary>
    private static Viewpoint From(Spot spot, Vector3 eye, Vector3 target) =>
        new(spot.Point(eye.X, eye.Y, eye.Z), spot.Point(target.X, target.Y, target.Z));
}
