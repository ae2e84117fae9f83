/*
 * Puts a stage's row into effect when the stage begins. OnStageStart looks the row up, lets Follow
 * apply its plan, runs its Starts action and then moves the posted character. The order matters,
 * because Starts may replace the dialogue that Follow has just set. The smaller methods are steps
 * that rows of the stage table call from Starts.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    private void OnStageStart(Stage started)
    {
        Trace("========================== start ========= ", started);
        // This test and the two further down rely on the numeric order of the Stage values, so
        // moving a value within the enum changes them.
        chinaNpc.Entity.Active = started < Stage.VisitBelarusPav;

        var row = Stages[started];
        Follow(row.Plan, started);
        row.Starts?.Invoke();
        resumedAt = null;
        if (row.Plan.Beckons && Profile.IsPro)
        {
            row.Plan.Speaker.Live?.HasObjective = true;
        }

        if (row.Post is { } post)
        {
            // A character that may just have spoken keeps its heading.
            if (post.KeepsHeading(Profile.IsPro))
            {
                post.Npc.Teleport(post.Point.Position);
            }
            else
            {
                post.Npc.Teleport(post.Point);
            }
        }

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

        // For PowerPuzzle1 the express mode gives pelko "Dia01", while guided play gives the
        // reminder "PowerPuzzle1". A plan without a reminder uses its dialogue in both.
        plan.Speaker.Live?.Stage = Profile.IsPro ? plan.Dialogue : plan.Reminder ?? plan.Dialogue;
        plan.Puzzle.Live?.Enabled = true;
        if (plan.IsMeeting || plan.Puzzle.Exists)
        {
            SetTarget(plan.Puzzle.Live?.Transform ?? plan.Speaker!.Transform);
        }
    }

    private void ReadyChamber(Transform? target)
    {
        memoryChamber.Activate(true);
        SetTarget(target);
    }

    private void ReopenChamber()
    {
        OpenChamber();
        SetTarget(memoryChamber.Transform);
    }

    private void LeaveForMars(Stage resumeAt)
    {
        memoryChamber.Reset();
        After(3, () => Depart(resumeAt, "Race2"));
    }

    private void ComeBackTo(Transform spot)
    {
        ArriveAt(spot);
        After(TabletDelay, () => tabletButton.Active = true);
    }

    private void OfferVoltageLoad()
    {
        ActivatePuzzleIfNotSolved(voltageLoadPuzzle, noArrow: false);
        // A puzzle that is solved already will not be solved again, so its follow-up is called
        // here.
        if (IsSolved(voltageLoadPuzzle))
        {
            OnVoltageLoadImagePuzzleReady();
        }
    }

    private static void Trace(string moment, Stage of)
    {
        if (Profile.Devlopment)
        {
            Log.Info($"{moment}{of}");
        }
    }
}
