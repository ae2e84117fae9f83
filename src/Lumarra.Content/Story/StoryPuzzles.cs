/*
 * Connects the fair's puzzles to the story in both directions. Slot looks a puzzle up by its key,
 * sends its solved event to the story's handler and returns its collider for the story to keep.
 * The memory chamber is fetched on its own and reports being locked, ready and solved to separate
 * handlers.
 */
namespace Lumarra.Content;

/// <summary>Gives the story its puzzles, by their keys in <see cref="FairPuzzles"/>.</summary>
internal static class StoryPuzzles
{
    public static void Bind(FairContext fair)
    {
        var (story, puzzles) = (fair.Story, fair.Need<FairPuzzles>());
        story.powerPuzzle1 = Slot("PowerPuzzleIntro", story.OnPowerPuzzle1Solved);
        story.mechanicalPuzzle1 = Slot("MechanicalPuzzle1", story.OnMechanicalPuzzle1Solved);
        story.puzzle2048_1 = Slot("Puzzle2048_1", story.On2048Puzzle1Solved);
        story.imagePuzzle1 = Slot("ImagePuzzle1", story.OnImagePuzzle1Solved);
        story.laserPuzzle1 = Slot("LaserPuzzle1", story.OnLaserPuzzle1Solved);
        // The handler's name does not echo the key here, nor for the base below: the first puzzle
        // reports an open door, and the second the solved coil.
        story.laserCoilPuzzle = Slot("LaserCoilPuzzle", story.OnLaserCoilDoorOpen);
        story.laserCoilBasePuzzle = Slot("LaserCoilBasePuzzle", story.OnLaserCoilPuzzleSolved);
        story.wavePuzzle1 = Slot("WavePuzzle1", story.OnWavePuzzle1Solved);
        story.wavePuzzle2 = Slot("WavePuzzle2", story.OnWavePuzzle2Solved);
        story.wavePuzzle3 = Slot("WavePuzzle3", story.OnWavePuzzle3Solved);
        story.laserPuzzle2 = Slot("LaserPuzzle2", story.OnLaserPuzzle2Solved);
        story.wavePuzzle4 = Slot("WavePuzzle4", story.OnWavePuzzle4Solved);
        story.powerPuzzle2 = Slot("PowerPuzzle2", story.OnPowerPuzzle2Solved);
        story.waterPuzzle = Slot("WaterPuzzle", story.OnWaterPuzzleSolved);
        story.ballTreePuzzle = Slot("BallTreePuzzle", story.OnBallTreePuzzleSolved);
        story.lineCubePuzzle = Slot("LineCubePuzzle", story.OnLineCubePuzzleSolved);
        story.constellationPuzzle = Slot("ConstellationPuzzle", story.OnConstellationPuzzleSolved);
        story.aotomicPuzzle = Slot("AotomicPuzzle", story.OnAotomicPuzzleSolved);
        story.franceLaserPuzzle = Slot("FranceLaserPuzzle", story.OnFranceImagePuzzleSolved);
        // For the two voltage puzzles, too, go by the pairing and not by the names: solving the
        // load puzzle reports the image puzzle as ready.
        story.voltageLoadPuzzle = Slot("VoltageLoadPuzzle", story.OnVoltageLoadImagePuzzleReady);
        // The story keeps a Transform for this puzzle, so it is taken from the collider.
        story.voltageImagePuzzle = Slot("VoltageImagePuzzle", story.OnVoltageLoadPuzzleSolved).Transform;
        story.vexaQuizPuzzle = Slot("VexaQuizPuzzle", story.OnVexaQuizPuzzleSolved);
        story.mobilityGatePuzzle = Slot("MobilityGatePuzzle", story.OnMobilityGatePuzzleSolved);
        // The story also hears when this puzzle comes undone. It is looked up directly, since a
        // second Slot call would make the solved handler run twice.
        puzzles["PowerPuzzleIntro"].PuzzleUnSolveEvent.Add(story.OnPowerPuzzle1UnSolved);

        // A puzzle's instructions take the objective's corner.
        FairPuzzles.All.ToList().ForEach(placed => puzzles[placed.Key].PuzzleStartEvent.Add(() => story.objectivesUI.Hide()));

        var chamber = story.memoryChamber = fair.Need<MemoryChamber>();
        chamber.OnLocked.Add(story.OnMemoryChamberLocked);
        chamber.OnReady.Add(story.OnMemoryChamberReady);
        chamber.PuzzleSolveEvent.Add(story.OnMemoryChamberSolved);

        // Call it once for each key, because every call adds a handler. The puzzle needs a
        // Collider on its own entity for Require to find.
        Collider Slot(string key, Action solved)
        {
            puzzles[key].PuzzleSolveEvent.Add(solved);
            return puzzles[key].Require<Collider>();
        }
    }
}
