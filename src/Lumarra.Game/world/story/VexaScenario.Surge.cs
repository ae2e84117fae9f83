/*
 * Stages the Kuwait pavilion part of the story by moving NPCs, camera and player and switching who
 * can be talked to. _TeleportToKuwait plays the journey and ends in Advance, which lets the
 * Scenario loop go on, while the other methods set up a scene and leave the stage alone.
 * SetWorking ties an NPC's work animation to its talk flag, so the order of writes to enableTalk
 * matters.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    public void OnPlayerEnterKuwaitPavilion()
    {
        if (stage == Stage.VisitKuwaitPavilion)
        {
            SetWorking(scythe, false);
            // Can only take click-to-talk away, while the |= in SetScytheToWork can only grant it.
            scythe.clickToTalk &= Profile.IsNobe;
        }
    }

    private void SetScytheToWork()
    {
        scythe.Teleport(kuwaitCoreNpcPoint2);
        SetWorking(scythe, true);
        scythe.clickToTalk |= Profile.IsPro;
        kuwaitTrigger.Enabled = true;
    }

    private void LeaveScytheToTheSurge()
    {
        (scythe.Stage, scythe.enableTalk, kuwaitTrigger.Enabled) = (SurgeReminder, false, false);
        kuwaitCutScene.Live?.Active = true;
        // Talk returns just as the entity goes inactive, so the flag is ready when the entity is
        // next activated.
        After(3, () => (scythe.enableTalk, scythe.Entity.Active) = (true, false));
    }

    private void OfferGateWaves()
    {
        Array.ForEach(GateWaves, wave => ActivatePuzzleIfNotSolved(wave, noArrow: true));
        wavePuzzlesTargetArea.Active = true;
        SetTarget(wavePuzzlesTargetArea.Transform);
        worldTarget.PushDistance(40, 100);
    }

    private Steps _TeleportToKuwait()
    {
        // A second talk would start a second teleport, and the end of the first hands the controls back.
        sustainabilityNpc.enableTalk = false;
        // The talk that led here must close before the camera and controls are taken.
        yield return Wait.While(() => Player.IsInteracting);

        Player.playerCamera.CustomTransform = sustainabilityTeleportCamPoint;
        Player.Walkable = false;
        InputMode.Instance.Live?.HideJoysticks();
        yield return Beat(2);

        sustainabilityNpc.HideRenderers();
        Player.HideRenderers();
        Player.ShowTeleportEffect(Player.Transform.Position);
        Player.ShowTeleportEffect(sustainabilityNpc.Transform.Position);
        yield return Beat(2);

        Player.playerCamera.CustomTransform = kuwaitTeleportCamPoint;
        yield return Beat(2);

        // There is no yield from here to the last effect, so both figures reappear and move within
        // one step. The pauses total 2 + 2 + 2 + 3 = 9 seconds.
        Player.ShowRenderers();
        sustainabilityNpc.ShowRenderers();
        TeleportPlayer(KuwaitPav.Position, KuwaitPav.Rotation, showEffect: true);
        sustainabilityNpc.Teleport(kuwaitTeleportNpcPoint);
        Player.ShowTeleportEffect(kuwaitTeleportNpcPoint.Position);
        yield return Beat(3);

        Player.playerCamera.CustomTransform = null;
        Player.Walkable = true;
        InputMode.Instance.Live?.ShowJoysticks();
        Advance();

        // Hides the talk button again at the start of each pause.
        static Wait Beat(float seconds)
        {
            Player.ShowTalkButton(false);
            return Wait.Seconds(seconds);
        }
    }

    private void SendGardenerToCore()
    {
        var gardener = sustainabilityNpc;
        // Starts where _TeleportToKuwait leaves the NPC, so the walk is the same if that routine
        // has not run.
        gardener.Teleport(kuwaitTeleportNpcPoint);
        gardener.enableTalk = false;
        gardener.MoveTo(kuwaitCoreNpcPoint.Position, () =>
        {
            gardener.PauseMove();
            gardener.Teleport(kuwaitCoreNpcPoint.Position);
            gardener.LookDirection(kuwaitCoreNpcPoint.Forward, 1);
            SetWorking(gardener, true);
            // Waits for arrival, because it also disables the Agent.
            SetSolid(gardener, false);
        });
    }

    private static void SetWorking(GenericNPC npc, bool works)
    {
        // Without a live animator only the animation is skipped; the talk flag still changes.
        npc.animator.Live?.SetBool(NpcAnimation.Work, works);
        npc.enableTalk = !works;
    }

    private static void SetSolid(GenericNPC npc, bool solid)
    {
        npc.Get<Collider>()?.Enabled = solid;
        npc.Agent.Live?.Enabled = solid;
    }
}
