namespace Lumarra;

public sealed partial class VexaScenario
{
    private void OnStageEnd(Stage ended)
    {
        Trace("end", ended);
        var plan = PlanOf(ended);
        plan.Speaker.Live?.Stage = GenericNPC.AutoStage;
        plan.Puzzle.Live?.Enabled = false;
        gates.Find(gate => gate.OpensAfter == ended)?.Parts.Open();
        TidyUp(ended, plan);
        RewardOf(ended)?.Invoke();
        Analytics.Send("OnStageEnd", ("stageName", ended.ToString()));
    }

    private void TidyUp(Stage ended, StagePlan plan)
    {
        switch (ended)
        {
            case Stage.StoryHowYouGetHere:
                (tabletButton.Active, Player.Walkable) = (false, true);
                break;
            case Stage.VexaRace1:
                (quava.Stage, Profile.InRace) = (GenericNPC.AutoStage, false);
                break;
            case Stage.CollectCrystals:
                collectPanel.Live?.Active = false;
                break;
            case Stage.VisitKuwaitPavilion:
                LeaveScytheToTheSurge();
                break;
            case Stage.VisitRomaniaPavilion:
                scythe.Stage = GenericNPC.AutoStage;
                break;
            case Stage.LaserCoilPuzzle:
                laserCoilBasePuzzle.Enabled = false;
                break;
            case Stage.OpenSustainabilityGate:
                wavePuzzlesTargetArea.Active = false;
                worldTarget.PopDistance();
                break;
            case Stage.AfterMarsRaceDlg or Stage.AfterMarsRaceDlg2:
                tabletButton.Active = false;
                break;
            case Stage.WaterPuzzle:
                chinaNpc.Entity.Active = false;
                break;
            case Stage.BallTreePuzzle or Stage.LineCubePuzzle or Stage.ConstellationPuzzle or Stage.SolveFranceLaserPuzzle
                or Stage.SolveVoltageLoadPuzzle when Profile.IsPro:
                plan.Speaker.Live?.HasObjective = false;
                break;
        }
    }

    /// <summary>Where the guided mode has a character say thanks, the reward waits for that.</summary>
    private Action? RewardOf(Stage ended) => (ended, Profile.IsPro) switch
    {
        (Stage.PowerPuzzle1, _) => RewardPowerPuzzle1,
        (Stage.MechanicalPuzzle1, true) or (Stage.ZumiDlgAfterUaePavilion, false) => RewardMechanicalPuzzle1,
        (Stage.Puzzle2048, _) => Reward2048Puzzle1,
        (Stage.VexaRace1, true) or (Stage.VisitCanadaPavilion3, false) => RewardVexaRace1,
        (Stage.ImagePuzzle1, _) => RewardImagePuzzle1,
        (Stage.CollectCrystals, _) => RewardCollectCrystals,
        (Stage.LaserPuzzle1, true) or (Stage.VisitRudedPavilion3, false) => RewardLaserPuzzle1,
        (Stage.UnusualPowerSurge, _) => RewardFirstTransmission,
        (Stage.LaserCoilPuzzle, _) => RewardLaserCoilPuzzle,
        (Stage.LaserPuzzle2, _) => RewardLaserPuzzle2,
        (Stage.MainWavePuzzle, _) => RewardWavePuzzle4,
        (Stage.PowerPuzzle2, _) => RewardPowerPuzzle2,
        (Stage.WaterPuzzle, _) => RewardWaterPuzzle,
        (Stage.BallTreePuzzle, true) or (Stage.BallTreePuzzleRewardDlg, false) => RewardBallTreePuzzle,
        (Stage.LineCubePuzzle, true) or (Stage.LineCubePuzzleRewardDlg, false) => RewardLineCubePuzzle,
        (Stage.ConstellationPuzzle, true) or (Stage.ConstellationPuzzleRewardDlg, false) => RewardConstellationPuzzle,
        (Stage.SolveAotomicPuzzle, _) => RewardAotomicPuzzle,
        (Stage.SolveFranceLaserPuzzle, _) => RewardFranceLaserPuzzle,
        (Stage.SolveVoltageLoadPuzzle, _) => RewardVoltageLoadPuzzle,
        (Stage.SolveVexaQuizPuzzle, _) => RewardVexaQuiz,
        (Stage.VisitMobilityPav, _) => RewardMobilityGatePuzzle,
        _ => null,
    };
}
