/*
 * Lets a developer restart the story at a chosen stage or finish the crystal hunt at once. The
 * commands without parameters each name one stage and pass it to JumpTo, which moves the player
 * and then restarts with the puzzles reset. Jumps pairs the same commands with their stages for a
 * caller that wants to list them.
 */
namespace Lumarra;

// Developer commands, which the fair offers only to those who build the game.
public sealed partial class VexaScenario
{
    /// <summary>Each jump command with the stage that it restarts the story at, in the order of the story.</summary>
    public IReadOnlyList<(Stage Stage, Action Jump)> Jumps =>
    [
        (Stage.VisitUaePavilion1, VisitUaePavilion), (Stage.VisitCanadaPavilion1, VisitCanadaPavilion),
        (Stage.VexaRace1, VisitUaePavilionRace), (Stage.VisitGermanPavilion1, VisitGermanyPavilion),
        (Stage.VisitRudedPavilion1, VisitRudedPavilion), (Stage.ReturnToVexa, Chapter2), (Stage.VisitKuwaitPavilion, VisitKuwaitPav),
        (Stage.VisitRomaniaPavilion, VisitRomaniaPav), (Stage.VisitSustainabilityPavilion, VisitSustainabilityPav),
        (Stage.LaserPuzzle2, SustainabilityLaserPuzzle), (Stage.MainWavePuzzle, SustainabilityCorePuzzle),
        (Stage.PowerPuzzle2, KuwaitPav2), (Stage.AfterMarsRaceDlg, Chapter3), (Stage.VisitChinesePav, VisitChinaPav),
        (Stage.VisitBelarusPav, VisitBelarusPav), (Stage.VisitBahrainPav, VisitBahrainPav), (Stage.VisitUKPav, VisitUkPav),
        (Stage.AfterMarsRaceDlg2, Chapter4), (Stage.VisitBelgiumPav, VisitBelgiumPav), (Stage.VisitFrancePav, VisitFrancePav),
        (Stage.VisitTurkmenistanPav, VisitTurkmenistanPav), (Stage.VisitAutraliaPav_Unused, VisitAustraliaPav),
        (Stage.VisitMobilityPav, VisitMobilityPav), (Stage.AfterMarsRace4, Final),
    ];

    /// <summary>Restarts the story at a stage, with the player at the pavilion that it plays in.</summary>
    public void JumpTo(Stage target)
    {
        // A stage without a spot, or whose spot no longer exists, restarts with the player left in
        // place. The move comes first, so Restart runs with the player already there.
        if (Stages[target].Spot.Live is { } spot)
        {
            TeleportPlayer(spot.Position, spot.Rotation);
        }

        Restart(target, resetPuzzles: true);
    }

    /// <summary>
    /// This stage is named a second time in Jumps, as are those of the commands below. Change both
    /// together, or the list will show one stage and start another.
    /// </summary>
    public void VisitUaePavilion() => JumpTo(Stage.VisitUaePavilion1);

    public void VisitCanadaPavilion() => JumpTo(Stage.VisitCanadaPavilion1);

    /// <summary>
    /// Starts at the race itself, where VisitUaePavilion starts at the visit.
    /// </summary>
    public void VisitUaePavilionRace() => JumpTo(Stage.VexaRace1);

    public void VisitGermanyPavilion() => JumpTo(Stage.VisitGermanPavilion1);

    public void VisitRudedPavilion() => JumpTo(Stage.VisitRudedPavilion1);

    public void Chapter2() => JumpTo(Stage.ReturnToVexa);

    public void VisitKuwaitPav() => JumpTo(Stage.VisitKuwaitPavilion);

    public void VisitRomaniaPav() => JumpTo(Stage.VisitRomaniaPavilion);

    public void VisitSustainabilityPav() => JumpTo(Stage.VisitSustainabilityPavilion);

    /// <summary>
    /// Enters at the laser puzzle, which Jumps places after the visit to the pavilion, so the
    /// player need not play up to it.
    /// </summary>
    public void SustainabilityLaserPuzzle() => JumpTo(Stage.LaserPuzzle2);

    public void SustainabilityCorePuzzle() => JumpTo(Stage.MainWavePuzzle);

    /// <summary>
    /// Starts at the second power puzzle, a different stage from the one VisitKuwaitPav uses.
    /// </summary>
    public void KuwaitPav2() => JumpTo(Stage.PowerPuzzle2);

    public void Chapter3() => JumpTo(Stage.AfterMarsRaceDlg);

    public void VisitChinaPav() => JumpTo(Stage.VisitChinesePav);

    public void VisitBelarusPav() => JumpTo(Stage.VisitBelarusPav);

    public void VisitBahrainPav() => JumpTo(Stage.VisitBahrainPav);

    public void VisitUkPav() => JumpTo(Stage.VisitUKPav);

    public void Chapter4() => JumpTo(Stage.AfterMarsRaceDlg2);

    public void VisitBelgiumPav() => JumpTo(Stage.VisitBelgiumPav);

    public void VisitFrancePav() => JumpTo(Stage.VisitFrancePav);

    public void VisitTurkmenistanPav() => JumpTo(Stage.VisitTurkmenistanPav);

    /// <summary>
    /// StageOrder.IsUnused counts this stage as unused, so the guided order steps over it.
    /// </summary>
    public void VisitAustraliaPav() => JumpTo(Stage.VisitAutraliaPav_Unused);

    public void VisitMobilityPav() => JumpTo(Stage.VisitMobilityPav);

    public void Final() => JumpTo(Stage.AfterMarsRace4);

    public void CollectAllCrystals()
    {
        // Advance moves on from whatever stage is current, so without this test the command would
        // skip an unrelated one.
        if (stage != Stage.CollectCrystals)
        {
            Log.Error("Use this command in collect crystals stage");
            return;
        }

        // Switches the crystals off without going through OnCrystalCollected, so neither the
        // counter nor CrystalCollectFinishedEvent takes part. The single Advance below does what
        // the last crystal would have done for the story.
        Array.ForEach(crystals, crystal => crystal.Active = false);
        Advance();
    }
}
