/*
 * Returns the story to a neutral state and starts it again at a chosen stage. Restart stops the
 * running scenario, calls ResetScenario, and only then sets the new stage and runs Scenario.
 * ResetScenario first stops what could still act later, such as timers, pop-ups and walks, then
 * has ClearStage switch off the stage objects and free mode. SetToFreeMode is also called by the
 * ExploreVexa stage, which turns free mode on.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    public bool IsFreeMode { get; private set; }

    /// <summary>Takes back all that any stage has switched on, for a loaded save or a jump.</summary>
    public void ResetScenario(bool resetPuzzles)
    {
        CancelTimers();
        DropUpgradePopup();
        (rewardQuestAmount, rewardQuestName, rewardElectronsObject.Active) = (0, null, false);
        generalOp?.Stop();
        generalOp = null;
        Player.playerCamera.CustomTransform = null;
        Player.ShowRenderers();
        playerHasCollectdCrystal = false;

        scythe.Entity.Active = true;
        SetSolid(sustainabilityNpc, true);
        sustainabilityNpc.ShowRenderers();
        foreach (var walker in new[] { germanRudad, scythe, sustainabilityNpc })
        {
            // A walk that went on would report its arrival to another stage.
            walker.StopMoving();
            SetWorking(walker, false);
        }

        ClearStage(resetPuzzles);
        flagsNpc.Live?.ResetNPC();
        memoryChamber.ForceHideDigits = false;
        // OpenSustainabilityGate pops the distance in its Ends, which a reset skips. The test
        // still sees the interrupted stage, because Restart sets the new one only afterwards.
        if (stage == Stage.OpenSustainabilityGate)
        {
            worldTarget.PopDistance();
        }

        resetScenarioEvent.RaiseEvent();
    }

    public void SetToFreeMode(bool state)
    {
        IsFreeMode = state;
        GenericPuzzle.ALL.ToList().ForEach(puzzle => puzzle.SetToFreeMode(state));
        if (state)
        {
            OpenChamber();
            memoryChamber.Get<MiniMapMarker>()?.IsActive = true;
        }

        flagsNpc.Live?.Entity.Active = state;
        freeModeEvent.Raise(state);
    }

    private void ClearStage(bool resetPuzzles = false)
    {
        Guide(null);
        // Announce blocks talk until its pop-up has been closed; with the timer cancelled that
        // close would not come, so talk is allowed again here.
        GenericNPC.CanTalk = true;
        Array.ForEach(Characters, npc => npc.ResetNPC());
        Array.ForEach(Puzzles, puzzle => ResetPuzzle(puzzle, resetPuzzles));
        memoryChamber.Activate(false);
        kuwaitTrigger.Enabled = false;
        foreach (var item in crystals.Concat(flags))
        {
            item.Active = false;
        }

        Entity?[] pieces =
            [spaceShip, tabletButton, startTutorial, ControlsTutorial, ComingSoon, collectPanel, collectFlagPanel, wavePuzzlesTargetArea];
        Array.ForEach(pieces, piece => piece?.Active = false);
        raceUI.Hide();
        Profile.InRace = false;
        SetToFreeMode(false);
    }

    // The timers outlive the scene, and must not act on the next.
    private void CancelTimers()
    {
        TimerUtil.Cancel(rewardTimer);
        TimerUtil.Cancel(generalTimer);
    }

    private void Restart(Stage at, bool resetPuzzles)
    {
        // Stopped first, so that the old routine cannot carry the story on while the scene is
        // being cleared.
        scenarioOp?.Stop();
        ResetScenario(resetPuzzles);

        // Only a return from a race continues from the temporary save.
        (_stage, ignoreTempSave) = (at, true);
        Player.Walkable = true;
        scenarioOp = Run(Scenario());
    }
}
