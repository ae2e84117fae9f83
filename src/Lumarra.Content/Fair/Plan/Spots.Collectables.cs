/*
 * Lays out the things to find, carry or switch on, from the same plan and pavilion lists as the
 * characters. Most sets are either evenly spaced rings or the corner spots of chosen houses. Each
 * read builds a new list with the same order, so an index identifies the same place each time.
 */
using static Lumarra.Content.Pavilions;

namespace Lumarra.Content;

public static partial class Spots
{
    /// <summary>Ten, on two rings of open ground in the crystal garden.</summary>
    public static IReadOnlyList<Spot> Crystals =>
        [.. Enumerable.Range(0, 10).Select(i => Around(FairPlan.CrystalGarden, 36 * i, i % 2 == 0 ? 12 : 8))];

    /// <summary>The twelve pavilions that have a flag, clockwise from the front gate.</summary>
    public static IReadOnlyList<Pavilion> FlagPavilions =>
        [Wings, Water, Marbles, Cube, Coil, Observatory, Sparks, Atom, Oasis, Prism, Citadel, Aurora];

    /// <summary>
    /// Follows the order of FlagPavilions, as Flags does, so pole i and flag i belong to the same
    /// pavilion.
    /// </summary>
    public static IReadOnlyList<Spot> FlagPoles => [.. FlagPavilions.Select(pavilion => pavilion.Corner)];

    /// <summary>Each flag lies on the road behind its pavilion.</summary>
    public static IReadOnlyList<Spot> Flags => [.. FlagPavilions.Select(Behind)];

    public static IReadOnlyList<Spot> StrobeLights => [.. Enumerable.Range(0, 4).Select(i => Spot.Polar(45 + 90 * i, 33))];

    public static IReadOnlyList<Spot> FountainValves =>
        [.. Enumerable.Range(0, 4).Select(i => Around(FairPlan.FountainCourt, 45 + 90 * i, 11))];

    /// <summary>
    /// Eight spots 45 degrees apart, 2.5 in from the inner edge of the promenade.
    /// </summary>
    public static IReadOnlyList<Spot> FuelCells => [.. Enumerable.Range(0, 8).Select(i => Spot.Polar(20 + 45 * i, 52.5f))];

    public static IReadOnlyList<Spot> Posters => [.. OnAvenue.Select(house => house.Corner)];

    /// <summary>
    /// This set and the next three take offsets 0, 1, 3 and 4 of each five houses, so no two of
    /// them claim the same corner.
    /// </summary>
    public static IReadOnlyList<Spot> Glyphs => [.. EveryNth(OnLane, 5, 0, house => house.Corner)];

    public static IReadOnlyList<Spot> PosterPuzzles => [.. EveryNth(OnLane, 5, 1, house => house.Corner)];

    public static IReadOnlyList<Spot> QuestItems => [.. EveryNth(OnLane, 5, 3, house => house.Corner)];

    public static IReadOnlyList<Spot> ServerBoxes => [.. EveryNth(OnLane, 5, 4, house => house.Corner)];

    /// <summary>
    /// None of these four pavilions has a flag, so a box never shares its corner with a pole.
    /// </summary>
    public static IReadOnlyList<Spot> TreatBoxes => [Ideas.Corner, Theatre.Corner, Hologram.Corner, Spaceport.Corner];

    public static IReadOnlyList<Spot> SideObjectives =>
        [FairPlan.Needle.At(7, 12), FairPlan.BigWheel.At(7, 12), FairPlan.Lighthouse.At(7, 12), FairPlan.Carousel.At(7, 14)];

    /// <summary>The middle of 28 by 28 metres of bare paving, facing the ring avenue.</summary>
    public static Spot WorkYard => FairPlan.WorkYard.At(0, 6);

    /// <summary>
    /// Turns on the spot first and then walks ahead, so the bearing counts from the centre's own
    /// facing and the result faces away from it. The garden faces 42.5, so crystal 1 lies 8 out at
    /// 42.5 + 36 = 78.5.
    /// </summary>
    private static Spot Around(Spot centre, float bearing, float distance) => centre.At(0, 0, bearing).At(0, distance);

    /// <summary>
    /// Keeps the pavilion's bearing and changes only the distance. An inner plot at 82 is nearer
    /// than the avenue's middle, 120, and gives 62 on the promenade; an outer one at 158 gives 186
    /// on the lane.
    /// </summary>
    private static Spot Behind(Pavilion pavilion) => Spot.Polar(
        FairPlan.Bearing(pavilion.Position),
        FairPlan.Distance(pavilion.Position) < FairPlan.RingAvenue.Middle ? FairPlan.Promenade.Outer - 2 : FairPlan.Lane.Middle);
}
