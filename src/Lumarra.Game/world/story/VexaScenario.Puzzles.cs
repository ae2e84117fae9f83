/*
 * Turns puzzle events into progress of the story and switches the puzzles' colliders and map
 * markers. Most handlers name the one stage they may end, so solving a puzzle at another time
 * leaves the story where it is. The three gate waves share OnGateWaveSolved, which waits for all
 * of them. The static helpers prepare a puzzle or withdraw it, and expect a GenericPuzzle on the
 * collider.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    public const string GateCloseClip = "MetroGateAnimation_close";

    public static bool IsSolved(Collider collider) => collider.Require<GenericPuzzle>().gameState == GenericPuzzle.GameState.Won;

    public static void ActivatePuzzleIfNotSolved(Collider collider, bool noArrow)
    {
        // A solved puzzle stays disabled, and its marker follows the collider, so the map does not
        // point to finished work.
        collider.Enabled = !IsSolved(collider);
        if (collider.TryGet(out MiniMapMarker? marker))
        {
            (marker.noArrow, marker.IsActive) = (noArrow, collider.Enabled);
        }
    }

    public static void ResetPuzzle(Collider collider, bool resetPuzzles)
    {
        // Done whether or not the progress is cleared: the puzzle is out of reach until something
        // activates it again.
        Withdraw(collider);
        var puzzle = collider.Require<GenericPuzzle>();
        if (resetPuzzles)
        {
            puzzle.ResetPuzzle();
        }

        puzzle.playButton.Active = false;
    }

    public void OnPowerPuzzle1Solved()
    {
        if (stage == Stage.PowerPuzzle1)
        {
            // The gate opens only when the puzzle is solved in its own stage, while the handler
            // below plays the closing clip at any stage.
            vexaGate.Play();
            Advance();
        }
    }

    public void OnPowerPuzzle1UnSolved() => vexaGate.Play(GateCloseClip);

    // These moments move no stage: the laser and image machines of that pavilion, and the controls' slides, need nothing more of the story.
    public void OnElectricPuzzle1Solved()
    {
    }

    public void OnFranceLaserPuzzleSolved()
    {
    }

    public void OnControlsTutorialFinished()
    {
    }

    public void OnMechanicalPuzzle1Solved() => AdvanceScenarioIfStage(Stage.MechanicalPuzzle1);

    public void On2048Puzzle1Solved() => AdvanceScenarioIfStage(Stage.Puzzle2048);

    public void OnImagePuzzle1Solved()
    {
        if (stage == Stage.ImagePuzzle1)
        {
            Advance();
            // OnReachedImagePuzzle paused him here, so he walks on only once the puzzle is solved.
            germanRudad.ResumeMove();
        }
    }

    public void OnLaserPuzzle1Solved() => AdvanceScenarioIfStage(Stage.LaserPuzzle1);

    public void OnLaserCoilDoorOpen()
    {
        if (stage == Stage.LaserCoilPuzzle)
        {
            // The base puzzle becomes usable when the door opens, and the target moves to it. The
            // stage stays, since only the solved coil ends it.
            laserCoilBasePuzzle.Enabled = true;
            SetTarget(laserCoilBasePuzzle.Transform);
        }
    }

    public void OnLaserCoilPuzzleSolved() => AdvanceScenarioIfStage(Stage.LaserCoilPuzzle);

    public void OnWavePuzzle1Solved() => OnGateWaveSolved(wavePuzzle1);

    public void OnWavePuzzle2Solved() => OnGateWaveSolved(wavePuzzle2);

    public void OnWavePuzzle3Solved() => OnGateWaveSolved(wavePuzzle3);

    public void OnLaserPuzzle2Solved() => AdvanceScenarioIfStage(Stage.LaserPuzzle2);

    /// <summary>
    /// The fourth wave is a stage of its own and does not count towards the gate.
    /// </summary>
    public void OnWavePuzzle4Solved() => AdvanceScenarioIfStage(Stage.MainWavePuzzle);

    public void OnPowerPuzzle2Solved() => AdvanceScenarioIfStage(Stage.PowerPuzzle2);

    public void OnWaterPuzzleSolved() => AdvanceScenarioIfStage(Stage.WaterPuzzle);

    public void OnBallTreePuzzleSolved() => AdvanceScenarioIfStage(Stage.BallTreePuzzle);

    public void OnLineCubePuzzleSolved() => AdvanceScenarioIfStage(Stage.LineCubePuzzle);

    public void OnConstellationPuzzleSolved() => AdvanceScenarioIfStage(Stage.ConstellationPuzzle);

    public void OnAotomicPuzzleSolved() => AdvanceScenarioIfStage(Stage.SolveAotomicPuzzle);

    /// <summary>
    /// The image puzzle ends this stage despite the stage's name; the laser's handler above does
    /// nothing.
    /// </summary>
    public void OnFranceImagePuzzleSolved() => AdvanceScenarioIfStage(Stage.SolveFranceLaserPuzzle);

    public void OnVoltageLoadImagePuzzleReady()
    {
        // Only the guidance changes here. The stage ends when the voltage load puzzle is solved.
        ShowObjective("Solve Turkmenistan Image Puzzle");
        SetTarget(voltageImagePuzzle);
    }

    public void OnVoltageLoadPuzzleSolved() => AdvanceScenarioIfStage(Stage.SolveVoltageLoadPuzzle);

    public void OnVexaQuizPuzzleSolved() => AdvanceScenarioIfStage(Stage.SolveVexaQuizPuzzle);

    /// <summary>
    /// The visit has no separate puzzle stage, so solving the gate ends the visit itself.
    /// </summary>
    public void OnMobilityGatePuzzleSolved() => AdvanceScenarioIfStage(Stage.VisitMobilityPav);

    private void OnGateWaveSolved(Collider wave)
    {
        if (stage == Stage.OpenSustainabilityGate)
        {
            Withdraw(wave);
            // The wave just solved counts without a look at its state, so the result does not
            // depend on whether that state was set before the event. With two waves solved
            // earlier, the third advances the story, in whatever order they came.
            if (GateWaves.All(other => other == wave || IsSolved(other)))
            {
                Advance();
            }
        }
    }

    /// <summary>
    /// Switches off the collider and its marker together, and leaves the puzzle's own state alone.
    /// </summary>
    private static void Withdraw(Collider puzzle)
    {
        puzzle.Enabled = false;
        puzzle.Get<MiniMapMarker>()?.IsActive = false;
    }
}
