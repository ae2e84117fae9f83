/*
 * Says where each character stands, mostly as an offset from a pavilion or a landmark of the plan,
 * so that moving a building takes its people along. Offsets are metres to the right and ahead in
 * the anchor's own frame, and the last number turns the character from the anchor's facing. The
 * properties are worked out anew on each read from the static plan. Some spots build on others or
 * on list positions, so a change in one place can move several characters.
 */
using static Lumarra.Content.Pavilions;

namespace Lumarra.Content;

public static partial class Spots
{
    /// <summary>
    /// The gate faces south, so ahead leads out of the fair and right is west: this comes to x =
    /// -6, z = -225 - 24 = -249.
    /// </summary>
    public static Spot Pelko => FairPlan.FrontGate.At(6, 24);
    public static Spot PelkoAlpha => FairPlan.FrontGate.At(-12, 34, 40);
    // Past the side of her gearbox, out of its player's way, and in sight of the robot that has just turned its gears.
    public static Spot Zumi => Wings.Plot.At(3, FairPlan.Frontage - 11.5f, 15);
    public static Spot Quava => Aurora.Host;
    public static Spot GermanRudad => Hologram.Host;
    public static Spot RudedPelko => Oasis.Host;
    public static Spot CollectCrystalsNpc => FairPlan.CrystalGarden.At(-5, 23);
    public static Spot CrystalRobot => FairPlan.CrystalGarden.At(3, 20);
    /// <summary>
    /// About 33 from the dome's middle, which is outside its wall at 24 and inside the canal at 40.
    /// </summary>
    public static Spot CodeNpc => Dome.Plot.At(-9, 32);
    /// <summary>
    /// Shares the spot of the second core point, so moving that one moves this too.
    /// </summary>
    public static Spot Scythe => KuwaitCoreNpcPoint2;
    public static Spot RomaniaNpc => Coil.Host;
    public static Spot OpportunityNpc => Ideas.Host;
    public static Spot ChinaNpc => Water.Host;
    public static Spot BelarusNpc => Marbles.Host;
    public static Spot BahrainNpc => Cube.Host;
    public static Spot UkNpc => Observatory.Host;
    public static Spot BelgiumNpcPoint => Atom.Host;
    public static Spot FranceNpcPoint => Prism.Host;
    public static Spot FranceDoorPoint => Prism.Plot.At(0, 17);
    public static Spot TurkmenistanNpcPoint => Citadel.Host;
    /// <summary>
    /// Measured from the first point and not from the plot: one to its left and two back towards
    /// the building.
    /// </summary>
    public static Spot TurkmenistanNpcPoint2 => Citadel.Host.At(-1, -2);

    public static Spot SustainabilityGateNpcPoint => Tomorrow.Host;
    public static Spot LaserPuzzle2NpcPoint => Tomorrow.Plot.At(-9, 2, 45);
    public static Spot SustainabilityCoreNpcPoint => Tomorrow.Plot.At(9, -3, -30);
    /// <summary>
    /// The half turn makes it face the building instead of the street.
    /// </summary>
    public static Spot KuwaitTeleportNpcPoint => Sparks.Plot.At(2.5f, 25, 180);
    public static Spot KuwaitCoreNpcPoint => Sparks.Plot.At(-5.5f, -7, 90);
    public static Spot KuwaitCoreNpcPoint2 => Sparks.Plot.At(-2.5f, -1.5f, 155);
    public static Spot KuwaitCoreNpcPoint3 => Sparks.Plot.At(-2, 6);

    public static Spot FlagsNpc => Wings.Plot.At(-8, 18.5f);
    /// <summary>
    /// Index 4 is the House of Toys. This host and that of index 0 are taken here, so QuestGivers
    /// leaves both out.
    /// </summary>
    public static Spot RaceHost => OnAvenue[4].Host;
    public static Spot HoveringGuide => FairPlan.Market.At(0, 22);
    public static Spot ChatBot => InsideGate.At(6, 14, -120);
    public static Spot FountainQuestGiver => FairPlan.FountainCourt.At(-4, 23);
    public static Spot FuelCellGiver => OnAvenue[0].Host;
    public static Spot FuelCellReceiver => Spaceport.Host;
    public static Spot PosterGiver => Theatre.Host;

    /// <summary>Clear of the server box at the house's corner, whose player she would otherwise stop to talk to.</summary>
    public static Spot LighthouseKeeper => OnLane[19].Stand;
    public static Spot LighthouseDoor => FairPlan.Lighthouse.At(-3, 11);

    /// <summary>For any further characters who hand out quests or pass the time of day.</summary>
    public static IReadOnlyList<Spot> QuestGivers =>
        [OnAvenue[1].Host, OnAvenue[2].Host, OnAvenue[3].Host, OnAvenue[5].Host, .. EveryNth(OnLane, 5, 4, house => house.Host)];

    /// <summary>
    /// The first index must be below the step, or nothing matches. On the lane's 30 houses, step 5
    /// and first 4 give 4, 9 ... 29; with five houses to a district, that is one in each.
    /// </summary>
    private static IEnumerable<Spot> EveryNth(IEnumerable<Pavilion> houses, int step, int first, Func<Pavilion, Spot> spot) =>
        houses.Where((_, index) => index % step == first).Select(spot);
}
