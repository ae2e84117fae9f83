/*
 * Moves the story on when the tablet, the memory chamber, the spaceship or a quest reports
 * something. Most handlers test the current stage first, so an event that comes at another time
 * changes nothing. The chamber's handlers may set the stage directly, which lets the player skip
 * steps already made needless.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    public void OnTabletOpen()
    {
        tabletButton.Active = false;
        var chapter = Stages[stage].Chapter;
        // Without a chapter the button is still hidden and the error logged, but no event is
        // raised.
        if (chapter is null)
        {
            Log.Error($"un handeled stage {stage}");
        }

        chapter?.RaiseEvent();
    }

    public void OnShowHowYouGotHere() => Advance();

    public void OnShowUnusualPowerSurge() => Advance();

    public void OnMemoryChamberLocked() => AdvanceScenarioIfStage(Stage.VisitCorvelDome);

    public void OnMemoryChamberReady()
    {
        if (stage is Stage.VisitCorvelDome or Stage.FindSecretCode)
        {
            stage = Stage.EnterSecretCode;
        }
    }

    public void OnMemoryChamberSolved()
    {
        // Solving the chamber at any stage in this range, even before the code was sought, leads
        // straight to ReturnToMars.
        if (stage is >= Stage.VisitCorvelDome and <= Stage.EnterSecretCode)
        {
            stage = Stage.ReturnToMars;
        }
        else if (stage is Stage.ReturnToCorvelDome or Stage.ReturnToCorvelDome2)
        {
            Advance();
        }
        else if (IsFreeMode)
        {
            // The return loads the temporary save, which would otherwise be the one from before the free mode.
            SaveTemporarily();
            Depart(Stage.AfterMarsRace4, "Race3");
        }
    }

    public void OnSpaceShipCollected()
    {
        if (stage == Stage.CollectSpaceShip)
        {
            mobilityCutScene.Live?.Active = true;
            // Waits for the length of the cut scene's default clip, or 5 seconds when there is no
            // scene, player or clip.
            After(mobilityCutScene.Live?.Get<ClipPlayer>()?.DefaultClip?.Length ?? 5, Advance);
        }
    }

    public void OnComingSoon()
    {
        stage = Stage.End;
        ProgressLoading.Load("MainMenu");
    }

    private void OnQuestCompleted(string title)
    {
        if (title == "Activate StrobeLights")
        {
            AdvanceScenarioIfStage(Stage.FindSecretCode);
        }
    }

    private void OpenChamber()
    {
        memoryChamber.UnLock();
        memoryChamber.Activate(true);
    }
}
