/*
 * Defines the races as data that other code reads by reference. Each leg gives a count of edges
 * with the turn, climb and cover that each of them has, so new(3, 18, 12) turns 54 degrees to the
 * right over its three edges. In Mesas the turns and climbs of either list cancel out, which an
 * edit to one leg would upset. The Id also seeds the random scenery, and the Surround builder in
 * Look decides whether GroundAhead makes red ground for a course.
 */
using ZV.Race;

using static Lumarra.Content.Cover;

namespace Lumarra.Content;

/// <summary>The three races.</summary>
public static class Courses
{
    /// <summary>The red planet's mesas at sunset: wide and forgiving.</summary>
    public static readonly Course Mesas = new()
    {
        Id = 101,
        Race = Racing.RaceIntro,
        Scene = "Race_01",
        Title = "Sunset Mesas",
        Laps = 2,
        RivalThrust = 1720,
        Look = new(Color.Hex(0x2B2547), Palette.Gold, Palette.Pink, RedPlanet.Sunset, RedPlanet.Build),
        Outward = [new(2), new(3, 18, 12), new(4, -24, 0, Hoops), new(2, 0, -18), new(3, 26, 0, Canyon), new(2, -18, 0, Canyon), new(3)],
        Homeward = [new(3), new(3, -22, 14), new(3, 26, 0, Tunnel), new(2, 12, -21), new(2, -18), new(2)],
    };

    /// <summary>One long run down the red planet's canyons and through its tunnels.</summary>
    public static readonly Course Canyons = new()
    {
        Id = 102,
        Race = Racing.SecondRace,
        Scene = "Race_02",
        Title = "Red Canyon Run",
        IsStaged = true,
        StarsToUnlock = 1,
        RivalThrust = 1770,
        Look = new(Color.Hex(0x24303F), Palette.Cyan, Palette.Orange, RedPlanet.Noon, RedPlanet.Build),
        Outward =
        [
            new(2), new(3, 20, 0, Canyon), new(4, -28, 0, Canyon), new(1, 0, 0, Canyon), new(4, 24, 0, Tunnel), new(2, 10, 0, Canyon),
            new(3, -16, 26), new(3, -26, 0, Hoops), new(3, 14, -26), new(3, 30, 0, Canyon), new(2, -30, 0, Canyon), new(3),
        ],
        Homeward =
        [
            new(3), new(3, -24, 0, Canyon), new(4, 30, 0, Canyon), new(1, 0, 0, Canyon), new(5, -20, 0, Tunnel), new(2, 22, 20, Canyon),
            new(3, 20, 0, Hoops), new(2, -26, -20), new(2),
        ],
    };

    /// <summary>A ribbon in open space that dives and spirals through an asteroid belt.</summary>
    public static readonly Course Orbit = new()
    {
        Id = 103,
        Race = Racing.FinalRace,
        Scene = "Race_03",
        Title = "Orbit of Rings",
        Ship = ShipBodies.Starship,
        Laps = 2,
        StarsToUnlock = 4,
        RivalThrust = 1800,
        Look = new(Color.Hex(0x1B1D40), Color.Hex(0xFF5BD6), Palette.Cyan, OpenSpace.Sky, OpenSpace.Build),
        Outward =
        [
            new(2), new(3, -20, 30), new(2, 10, 0, Hoops), new(5, 34, -32), new(5, 34, -32, Hoops), new(2, 0, 0), new(3, -28, 34, Tunnel),
            new(2, 24, 16), new(3),
        ],
        Homeward = [new(3), new(3, 26, -34), new(4, -32, 0, Hoops), new(3, 16, 34), new(2)],
    };

    /// <summary>
    /// Must stay below the three courses: static fields are set in the order they are written, so
    /// higher up it would hold nulls. GroundAhead goes through it to prepare ground and to
    /// recognise a race's scene by name.
    /// </summary>
    public static readonly Course[] All = [Mesas, Canyons, Orbit];
}
