/*
 * Works out each puzzle's spot from a pavilion's stand or plot, or from the front gate, anew on
 * every read. The numbers given to At are metres to the right and ahead in the frame of the spot
 * it is called on, then an optional turn in degrees, so an offset follows the way its parent
 * faces. SidePuzzles gathers further stands into one ordered list.
 */
using static Lumarra.Content.Pavilions;

namespace Lumarra.Content;

public static partial class Spots
{
    /// <summary>
    /// The plan's gate faces out of the fair, so 12 metres ahead is outside, reachable while the
    /// gate is still closed.
    /// </summary>
    public static Spot PowerPuzzle1 => FairPlan.FrontGate.At(-13, 12);
    public static Spot MechanicalPuzzle1 => Wings.Stand;
    public static Spot Puzzle2048 => Aurora.Stand;
    public static Spot ImagePuzzle1 => Hologram.Plot.At(0, 1, 180);
    public static Spot LaserPuzzle1 => Oasis.Stand;

    /// <summary>Under the middle of the dome, with 10 metres of room all round.</summary>
    public static Spot MemoryChamber => Dome.Plot;

    public static Spot LaserCoilPuzzle => Coil.Stand;
    public static Spot LaserCoilBasePuzzle => Coil.Plot.At(1, 14);
    public static Spot WavePuzzle1 => Tomorrow.Plot.At(-23, 20);
    public static Spot WavePuzzle2 => Tomorrow.Plot.At(12, 20);
    public static Spot WavePuzzle3 => Tomorrow.Plot.At(24, 20);
    public static Spot LaserPuzzle2 => Tomorrow.Plot.At(-16, -3);
    public static Spot WavePuzzle4 => Tomorrow.Plot.At(16, -5);
    public static Spot PowerPuzzle2 => Sparks.Plot.At(7, -1, -15);
    public static Spot WaterPuzzle => Water.Stand;
    public static Spot BallTreePuzzle => Marbles.Stand;
    public static Spot LineCubePuzzle => Cube.Stand;
    public static Spot ConstellationPuzzle => Observatory.Stand;
    public static Spot AotomicPuzzle => Atom.Stand;
    public static Spot FranceLaserPuzzle => Prism.Stand;
    public static Spot VoltageLoadPuzzle => Citadel.Stand;
    /// <summary>
    /// Shares the Citadel with the load puzzle: 8.6 metres between their middles leaves 2.6 between
    /// the two 6 metre squares.
    /// </summary>
    public static Spot VoltageImagePuzzle => Citadel.Stand.At(-8.6f, 0);
    public static Spot VexaQuizPuzzle => Theatre.Stand;
    public static Spot MobilityGatePuzzle => Spaceport.Stand;

    /// <summary>Fourteen stands outside the story. The first eight are on the ring avenue, the others on the lane.</summary>
    public static IReadOnlyList<Spot> SidePuzzles =>
    [
        .. OnAvenue.Select(house => house.Stand), Ideas.Stand, Hologram.Plot.At(9, 21),
        .. EveryNth(OnLane, 5, 2, house => house.Stand),
    ];
}
