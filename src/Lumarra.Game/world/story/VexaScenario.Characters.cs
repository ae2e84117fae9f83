/*
 * Decides what happens when a character stops talking, and leads the player to the image puzzle
 * behind germanRudad. OnDialogueEnd filters out robots and strangers, frees the player, and hands
 * the stage's own speaker to OnSpeakerHeard. There a plan with a reminder keeps the stage open,
 * and one without it moves the story on.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    public void OnDialogueEnd(GenericNPC npc)
    {
        if (npc is RobotNPC)
        {
            return;
        }

        Log.Info($"Level1Scenario::OnDialogueEnd({npc})");
        if (!Characters.Contains(npc))
        {
            return;
        }

        Player.StopInteraction();
        // Read before anything below can advance the story, so the later tests still mean the
        // stage in which the talk took place.
        var (talkedAt, plan) = (stage, PlanOf(stage));
        if (npc == germanRudad && talkedAt == Stage.VisitGermanPavilion1)
        {
            // He stays put and silent until he leads the way.
            (npc.clickToTalk, npc.enableTalk) = (npc.clickToTalk && Profile.IsPro, false);
        }
        else
        {
            npc.ResumeMove();
        }

        if (npc == quava && talkedAt == Stage.VexaRace1)
        {
            StartVexaRace1();
        }
        else if (npc == plan.Speaker)
        {
            OnSpeakerHeard(npc, plan, talkedAt);
        }
    }

    public void OnReachedImagePuzzle()
    {
        Advance();
        germanRudad.PauseMove();
        germanRudad.LookDirection(Player.Transform.Position - germanRudad.Transform.Position, 0.5f);
        germanRudad.enableTalk = true;
        // Within a distance of 5 he starts talking by himself. Farther off, the guided mode turns
        // clicking off, and the express mode leaves it as it was.
        if (germanRudad.WithinDistance(5))
        {
            PlayerController.lastTalkingTo = germanRudad;
            germanRudad.StartInteraction();
        }
        else
        {
            germanRudad.clickToTalk &= Profile.IsPro;
        }
    }

    public static void NpcMove(GenericNPC npc, Transform target, bool lookDirection) =>
        npc.MoveTo(target.Position, lookDirection ? () => npc.LookDirection(target.Forward, 1) : null);

    private void OnSpeakerHeard(GenericNPC npc, StagePlan plan, Stage talkedAt)
    {
        // The task is still to be done, so the stage stays and the next talk gives the reminder.
        if (plan.Reminder is { } reminder)
        {
            npc.Stage = reminder;
            if (talkedAt == Stage.CollectCrystals)
            {
                npc.HasObjective = false;
            }
        }
        else if (talkedAt == Stage.TeleportToKuwaitPavilion)
        {
            generalOp = Run(_TeleportToKuwait());
        }
        else
        {
            Advance();
            // The pattern covers both stages, and either one also needs a path to follow.
            if (talkedAt is Stage.VisitGermanPavilion2 or Stage.VisitGermanPavilion3 && npc.path.Exists)
            {
                npc.FollowPath(npc.path);
            }
        }
    }

    private void LeadToHologram()
    {
        // SetTarget marks him as the objective, so the mark has to be cleared after it, not
        // before.
        SetTarget(germanRudad.Transform);
        germanRudad.HasObjective = false;
        germanRudad.FollowPath(imagePuzzlePath, OnReachedImagePuzzle);
    }
}
