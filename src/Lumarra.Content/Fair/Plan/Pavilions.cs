/*
 * Places the named buildings of the fair on the plan and pairs each with the method that builds
 * it. The landmarks are single fields, while the lesser houses exist only as list entries made by
 * two helpers, one for the ring avenue and one for the lane. The lists matter by position as well
 * as content, since Spots picks houses from them by index, so inserting or reordering entries
 * moves characters and collectables. Static fields are initialised from top to bottom, so each
 * list must stay below the fields and lists it reads.
 */
using static Lumarra.Content.FairPlan;

namespace Lumarra.Content;

/// <summary>Every named building of the fair.</summary>
public static class Pavilions
{
    /// <summary>
    /// Scales both the mesh and the stated radius of the avenue houses, which keeps the two in
    /// step.
    /// </summary>
    private const float LargeScale = 1.5f;

    /// <summary>
    /// The dome stands at the origin and not on a plot, so it gives its own facing, south to the
    /// gate, and its own frontage of 40, the canal's inner edge. Its arrival spot is therefore 38
    /// south of the middle. At the origin the bearing comes out as 0, which gives the dome the
    /// colour of district 0.
    /// </summary>
    public static readonly Pavilion Dome =
        new("Corvel Dome", new Spot(0, 0, GateBearing), DomeRadius, CorvelDome.Build, FairPlan.Canal.Inner);
    /// <summary>
    /// An outer plot lies 128 + 30 = 158 from the dome and is turned to face inward, to the ring
    /// avenue. Bearing 168 falls in district 2, as 168 / 60 = 2.8 is cut to 2.
    /// </summary>
    public static readonly Pavilion Wings = new("Hall of Wings", OuterPlot(168), 16, HallOfWings.Build);
    public static readonly Pavilion Aurora = new("Aurora Lodge", OuterPlot(132), 16, AuroraLodge.Build);
    /// <summary>
    /// An inner plot lies 112 - 30 = 82 from the dome and faces outward, so it looks at the same
    /// avenue from the other side.
    /// </summary>
    public static readonly Pavilion Hologram = new("Hologram House", InnerPlot(77.5f), 14, HologramHouse.Build);
    public static readonly Pavilion Oasis = new("Crystal Oasis", OuterPlot(30), 17, CrystalOasis.Build);
    public static readonly Pavilion Sparks = new("Hall of Sparks", OuterPlot(348), 17, HallOfSparks.Build);
    public static readonly Pavilion Coil = new("Coil Tower", InnerPlot(317.5f), 13, CoilTower.Build);
    public static readonly Pavilion Tomorrow = new("Garden of Tomorrow", OuterPlot(262), 35, GardenOfTomorrow.Build);
    public static readonly Pavilion Ideas = new("House of Ideas", InnerPlot(197.5f), 13, HouseOfIdeas.Build);
    public static readonly Pavilion Water = new("Water Palace", OuterPlot(192), 17, WaterPalace.Build);
    public static readonly Pavilion Marbles = new("Marble Forest", OuterPlot(228), 16, MarbleForest.Build);
    public static readonly Pavilion Cube = new("Woven Cube", InnerPlot(282.5f), 13, WovenCube.Build);
    public static readonly Pavilion Observatory = new("Star Observatory", OuterPlot(330), 16, StarObservatory.Build);
    public static readonly Pavilion Atom = new("Atom Hall", InnerPlot(17.5f), 13, AtomHall.Build);
    public static readonly Pavilion Prism = new("Prism Palace", OuterPlot(72), 17, PrismPalace.Build);
    public static readonly Pavilion Citadel = new("Battery Citadel", OuterPlot(108), 17, BatteryCitadel.Build);
    public static readonly Pavilion Theatre = new("Riddle Theatre", InnerPlot(162.5f), 13, RiddleTheatre.Build);
    public static readonly Pavilion Spaceport = new("Spaceport", OuterPlot(48), 19, SpaceportHall.Build);

    /// <summary>The landmarks, in the order in which the story comes to them.</summary>
    public static readonly IReadOnlyList<Pavilion> Story =
    [
        Wings, Aurora, Hologram, Oasis, Dome, Sparks, Coil, Tomorrow, Ideas, Water, Marbles, Cube, Observatory, Atom, Prism, Citadel,
        Theatre, Spaceport,
    ];

    /// <summary>The lesser pavilions on the ring avenue.</summary>
    public static readonly IReadOnlyList<Pavilion> OnAvenue =
    [
        Large("House of Music", OuterPlot(150), Houses.Shell),
        Large("House of Clocks", InnerPlot(102.5f), Houses.ClockTower),
        Large("House of Tea", InnerPlot(222.5f), Houses.Tiers),
        Large("House of Seeds", OuterPlot(288), Houses.Greenhouse),
        Large("House of Toys", OuterPlot(312), Houses.Blocks),
        Large("House of Games", InnerPlot(342.5f), Houses.BigTop),
    ];

    /// <summary>The lesser pavilions on the lane, clockwise from north.</summary>
    public static readonly IReadOnlyList<Pavilion> OnLane =
    [
        Small("House of Dreams", 10, Houses.Onion), Small("House of Magnets", 20, Houses.Saucer),
        Small("House of Masks", 30, Houses.BigTop), Small("House of Fossils", 40, Houses.Pyramid),
        Small("House of the Moon", 50, Houses.Globe), Small("House of Snow", 70, Houses.Bubbles),
        Small("House of Sails", 80, Houses.Sails), Small("House of Shells", 90, Houses.Shell),
        Small("House of Rain", 100, Houses.Greenhouse), Small("House of Clouds", 110, Houses.Saucer),
        Small("House of Kites", 130, Houses.Windmill), Small("House of Lanterns", 140, Houses.Tiers),
        Small("House of Coral", 150, Houses.Bubbles), Small("House of Colours", 160, Houses.Blocks),
        Small("House of Maps", 170, Houses.Globe), Small("House of Bells", 190, Houses.ClockTower),
        Small("House of Silk", 200, Houses.Sails), Small("House of Spices", 210, Houses.Onion),
        Small("House of Bees", 220, Houses.Bubbles), Small("House of Numbers", 230, Houses.Pyramid),
        Small("House of Wind", 250, Houses.Windmill), Small("House of Butterflies", 260, Houses.Greenhouse),
        Small("House of Paper", 270, Houses.Tiers), Small("House of Echoes", 280, Houses.Shell),
        Small("House of Feathers", 290, Houses.Sails), Small("House of Drums", 310, Houses.BigTop),
        Small("House of Volcanoes", 320, Houses.Pyramid), Small("House of Books", 330, Houses.Blocks),
        Small("House of Chocolate", 340, Houses.Onion), Small("House of Comets", 350, Houses.Saucer),
    ];

    /// <summary>
    /// Has to come last: spreading a list that is not yet initialised would throw and make the
    /// whole class unusable. It holds 18 + 6 + 30 = 54 pavilions.
    /// </summary>
    public static readonly IReadOnlyList<Pavilion> All = [.. Story, .. OnAvenue, .. OnLane];

    /// <summary>
    /// Wraps the design so that it runs under an enlarged mesh transform. The frontage is not
    /// scaled and stays at 30, so arrival and host spots keep their usual distance from the street.
    /// </summary>
    private static Pavilion Large(string nameKey, Spot plot, Action<Lot> design) => new(nameKey, plot, Houses.Radius * LargeScale, lot =>
    {
        // The scale has to be held until the design has run; the using declaration releases it
        // only when the lambda ends.
        using var grown = lot.Mesh.At(default, scale: LargeScale);
        design(lot);
    });

    /// <summary>
    /// A rim plot lies 190 + 19 = 209 from the dome. The shorter frontage must be passed on: with
    /// the default of 30 the host would be put 23 ahead, at about 186, in the middle of the lane.
    /// The bearings used above leave out the multiples of 60, where the avenues run.
    /// </summary>
    private static Pavilion Small(string nameKey, float bearing, Action<Lot> design) =>
        new(nameKey, RimPlot(bearing), Houses.Radius, design, RimFrontage);
}
