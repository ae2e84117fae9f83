/*
 * Lists the fair's puzzle machines, each with a key, a spot and a method that builds it, and
 * builds them in that order. For each placement, Build makes a stand, lets the placement's method
 * furnish it, and stores the puzzle that Finish returns under the key. When the loop is done, it
 * links two pairs of machines. Other code can then fetch a machine by its key.
 */
namespace Lumarra.Content;

/// <summary>Every puzzle machine of the fair, and where it stands.</summary>
public sealed class FairPuzzles
{
    /// <summary>
    /// Filled only by Build, with the placements' keys. Renaming a key in the list means changing
    /// the lookups that spell it out, such as those at the end of Build.
    /// </summary>
    private readonly Dictionary<string, GenericPuzzle> byKey = [];

    /// <summary>In the order in which the story meets them; then those outside it.</summary>
    public static IReadOnlyList<PuzzlePlacement> All { get; } =
    [
        new("PowerPuzzleIntro", Spots.PowerPuzzle1, PowerGridMachine.FrontGate),
        new("MechanicalPuzzle1", Spots.MechanicalPuzzle1, GearMachine.WithClutch),
        new("Puzzle2048_1", Spots.Puzzle2048, TileMachine.Generator),
        new("ImagePuzzle1", Spots.ImagePuzzle1, HologramMachine.Build),
        new("LaserPuzzle1", Spots.LaserPuzzle1, LaserMachine.OneReceiver),
        new("LaserCoilPuzzle", Spots.LaserCoilPuzzle, CoilInstallation.Door),
        new("LaserCoilBasePuzzle", Spots.LaserCoilBasePuzzle, CoilInstallation.Base),
        new("WavePuzzle1", Spots.WavePuzzle1, WaveMachine.WithButtons),
        new("WavePuzzle2", Spots.WavePuzzle2, WaveMachine.WithKnobs),
        new("WavePuzzle3", Spots.WavePuzzle3, WaveMachine.WithDials),
        new("LaserPuzzle2", Spots.LaserPuzzle2, LaserMachine.Crystals),
        new("WavePuzzle4", Spots.WavePuzzle4, WaveMachine.Core),
        new("PowerPuzzle2", Spots.PowerPuzzle2, PowerGridMachine.Cooling),
        new("WaterPuzzle", Spots.WaterPuzzle, WaterWorks.Build),
        new("BallTreePuzzle", Spots.BallTreePuzzle, MarbleTree.Build),
        new("LineCubePuzzle", Spots.LineCubePuzzle, LineCube.Build),
        new("ConstellationPuzzle", Spots.ConstellationPuzzle, StarWall.Build),
        new("AotomicPuzzle", Spots.AotomicPuzzle, MazeTable.Build),
        new("FranceLaserPuzzle", Spots.FranceLaserPuzzle, LaserMachine.FullPower),
        new("VoltageLoadPuzzle", Spots.VoltageLoadPuzzle, ContainerRack.Loads),
        new("VoltageImagePuzzle", Spots.VoltageImagePuzzle, HologramMachine.Build),
        new("VexaQuizPuzzle", Spots.VexaQuizPuzzle, QuizShow.Build),
        new("MobilityGatePuzzle", Spots.MobilityGatePuzzle, PatternLock.Build),
        new("SortingColors", Spots.SidePuzzles[0], ContainerRack.Colors),
        new("SortingHomes", Spots.SidePuzzles[2], ContainerRack.Homes),
        new("SortingTower", Spots.SidePuzzles[4], ContainerRack.Tower),
        new("TwinGears", Spots.SidePuzzles[5], GearMachine.Plain),
        new("AtomicCharges", Spots.SidePuzzles[6], TileMachine.AtomicCharges),
        new("LaserRelay", Spots.SidePuzzles[7], LaserMachine.OneAfterAnother),
    ];

    /// <summary>
    /// Throws if no machine has been stored under the key, so ask only once that machine has been
    /// built.
    /// </summary>
    public GenericPuzzle this[string key] => byKey[key];

    public static void Build(FairContext fair)
    {
        // Provided before the loop, so the object can be reached while it is still filling; during
        // the loop it holds only the machines earlier in the list.
        var puzzles = fair.Provide(new FairPuzzles());
        foreach (var placement in All)
        {
            var stand = new PuzzleStand(fair, placement.Key, placement.Spot);
            placement.Build(stand);
            // Finish has to follow the placement's own Build, because it hands back the finished
            // puzzle. A repeated key would silently replace the earlier machine here, so keys must
            // be unique.
            puzzles.byKey[placement.Key] = stand.Finish();
        }

        // Both links need two finished machines, so they wait until the loop has ended and do not
        // depend on the list's order.
        ContainerRack.Powers(puzzles["VoltageLoadPuzzle"], puzzles["VoltageImagePuzzle"]);
        // The cast relies on QuizShow.Build putting a QuizPuzzle on its stand; with another type
        // it would throw here, while the fair is being built.
        QuizShow.Opens((QuizPuzzle)puzzles["VexaQuizPuzzle"], puzzles["MobilityGatePuzzle"]);
    }
}
