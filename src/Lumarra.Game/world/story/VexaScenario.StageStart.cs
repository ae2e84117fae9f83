namespace Lumarra;

public sealed partial class VexaScenario
{
    private const float TabletDelay = 5;

    private void OnStageStart(Stage started)
    {
        Trace("start", started);
        chinaNpc.Entity.Active = started < Stage.VisitBelarusPav;

        var plan = PlanOf(started);
        Follow(plan, started);
        SetUp(started);
        if (plan.Beckons && Profile.IsPro)
        {
            plan.Speaker.Live?.HasObjective = true;
        }

        PlaceCharacters(started);
        memoryChamber.ForceHideDigits = started > Stage.ReturnToMars;
        if (stage >= Stage.CheckKuwaitPavlion)
        {
            teleportToKuwaitEndEvent.Raise();
        }

        Analytics.Send("OnStageStart", ("stageName", started.ToString()));
    }

    private void Follow(StagePlan plan, Stage started)
    {
        if (plan.Objective is { } objective)
        {
            ShowObjective(objective, started == Stage.CollectCrystals ? crystals.Length : plan.Speaker.Live?.npcName ?? "");
        }

        plan.Speaker.Live?.Stage = Profile.IsPro ? plan.Dialogue : plan.Reminder ?? plan.Dialogue;
        plan.Puzzle.Live?.Enabled = true;
        if (plan.IsMeeting || plan.Puzzle.Exists)
        {
            SetTarget(plan.Puzzle.Live?.Transform ?? plan.Speaker!.Transform);
        }
    }

    /// <summary>What a stage needs beyond its plan.</summary>
    private void SetUp(Stage started)
    {
        switch (started)
        {
            case Stage.StoryHowYouGetHere:
                (tabletButton.Active, Player.Walkable) = (true, false);
                break;
            case Stage.PelkoDlg1:
                Player.Walkable = true;
                break;
            case Stage.VisitUaePavilion2_Unused:
                stage = Stage.ZumiDlgAfterUaePavilion;
                break;
            case Stage.VisitCanadaPavilion2:
                quava.clickToTalk = false;
                break;
            case Stage.VexaRace1:
                StartVexaRace1();
                break;
            case Stage.FollowRudad:
                LeadToHologram();
                break;
            case Stage.CollectCrystals:
                ScatterCrystals();
                break;
            case Stage.VisitRudedPavilion2 when !playerHasCollectdCrystal:
                rudedPelko.Stage = CrystalsFetched;
                break;
            case Stage.VisitCorvelDome or Stage.FindSecretCode or Stage.EnterSecretCode:
                memoryChamber.Activate(true);
                SetTarget(started == Stage.FindSecretCode ? codeNpc.Live?.Transform : memoryChamber.Transform);
                break;
            case Stage.ReturnToCorvelDome or Stage.ReturnToCorvelDome2:
                OpenChamber();
                SetTarget(memoryChamber.Transform);
                break;
            case Stage.ReturnToMars or Stage.ReturnToMars2 or Stage.ReturnToMars3:
                memoryChamber.Reset();
                After(3, () => Depart(started + 1, "Race2"));
                break;
            case Stage.ReturnToMars4:
                memoryChamber.Reset();
                generalTimer = TimerUtil.DelayFramesCall(1, () => Depart(Stage.AfterMarsRace4, "Race3"));
                break;
            case Stage.ReturnToVexa:
                ArriveAt(centralDome);
                After(5, () => stage = Stage.UnusualPowerSurge);
                break;
            case Stage.UnusualPowerSurge:
                GlitchEffect.PlayGlitchEffect(3);
                After(TabletDelay, () => tabletButton.Active = true);
                break;
            case Stage.AfterMarsRaceDlg or Stage.AfterMarsRaceDlg2 or Stage.AfterMarsRace4:
                ArriveAt(started == Stage.AfterMarsRace4 ? uaePav : centralDome);
                After(TabletDelay, () => tabletButton.Active = true);
                break;
            case Stage.VisitKuwaitPavilion:
                SetScytheToWork();
                break;
            case Stage.LaserCoilPuzzle when IsSolved(laserCoilPuzzle):
                OnLaserCoilDoorOpen();
                break;
            case Stage.OpenSustainabilityGate:
                OfferGateWaves();
                break;
            case Stage.TeleportToKuwaitPavilion or Stage.CheckKuwaitPavlion:
                (scythe.Entity.Active, scythe.Stage) = (true, "Dia02");
                break;
            case Stage.SolveVoltageLoadPuzzle:
                ActivatePuzzleIfNotSolved(voltageLoadPuzzle, noArrow: false);
                if (IsSolved(voltageLoadPuzzle))
                {
                    OnVoltageLoadImagePuzzleReady();
                }

                break;
            case Stage.CollectSpaceShip:
                spaceShip.Active = true;
                SetTarget(spaceShip.Transform);
                break;
            case Stage.ExploreVexa:
                SetTarget(null);
                SetToFreeMode(true);
                break;
        }
    }

    private void PlaceCharacters(Stage started)
    {
        var (npc, point) = started switch
        {
            <= Stage.OpenSustainabilityGate => (sustainabilityNpc, sustainabilityGateNpcPoint),
            Stage.CheckSustainabilityPavilion or Stage.LaserPuzzle2 => (sustainabilityNpc, laserPuzzle2NpcPoint),
            <= Stage.TeleportToKuwaitPavilion => (sustainabilityNpc, sustainabilityCoreNpcPoint),
            Stage.KuwaitNpcRewardDlg => (scythe, kuwaitCoreNpcPoint3),
            Stage.VisitBelgiumPav or Stage.SolveAotomicPuzzle => (belgiumNpc, belgiumNpcPoint),
            Stage.VisitFrancePav or Stage.SolveFranceLaserPuzzle => (belgiumNpc, franceNpcPoint),
            Stage.FranceLaserPuzzleRewardDlg => (belgiumNpc, franceDoorPoint),
            Stage.VisitTurkmenistanPav or Stage.SolveVoltageLoadPuzzle => (turkmenistanNpc, turkmenistanNpcPoint),
            Stage.VoltageLoadPuzzleRewardDlg => (turkmenistanNpc, turkmenistanNpcPoint2),
            _ => default((GenericNPC?, Transform)),
        };

        // A character that may just have spoken keeps its heading.
        if ((Profile.IsNobe && started is Stage.LaserPuzzle2 or Stage.SolveAotomicPuzzle or Stage.SolveFranceLaserPuzzle)
            || started is Stage.FranceLaserPuzzleRewardDlg or Stage.SolveVoltageLoadPuzzle)
        {
            npc?.Teleport(point.Position);
        }
        else
        {
            npc?.Teleport(point);
        }

        if (started == (Profile.IsPro ? Stage.PowerPuzzle2 : Stage.CheckKuwaitPavlion))
        {
            SendGardenerToCore();
        }

        if (started == Stage.PowerPuzzle2)
        {
            NpcMove(scythe, kuwaitCoreNpcPoint2, lookDirection: true);
        }
    }

    private static void Trace(string moment, Stage of)
    {
        if (Profile.Devlopment)
        {
            Log.Info($"========================== {moment} ========= {of}");
        }
    }
}
