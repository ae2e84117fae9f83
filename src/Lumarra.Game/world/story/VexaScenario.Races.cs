namespace Lumarra;

public sealed partial class VexaScenario
{
    private const int LastWinningPlace = 2;

    public VexaRaceController vexaRace1 = null!, vexaRace2 = null!;
    public UIRace raceUI = null!;

    /// <summary>The stage of the save being resumed, until that stage has started.</summary>
    private Stage? resumedAt;

    public void StartVexaRace1() => StartRace(vexaRace1);

    public void StartVexaRace2() => StartRace(vexaRace2);

    public void OnVexaRace1Finish()
    {
        if (IsWon(vexaRace1))
        {
            Advance();
            RecordWin(vexaRace1);
        }
        else
        {
            OfferRematch();
        }

        Player.StopInteraction(skipAnim: true);
        ShowTravelButtons(true);
    }

    public void OnDroneRaceFinish()
    {
        if (IsWon(vexaRace2))
        {
            RecordWin(vexaRace2);
        }

        Player.StopInteraction(skipAnim: true);
        ShowTravelButtons(true);
    }

    /// <summary>A save made during the race's stage was made beside its host, or after a lost race: it resumes there, with the race offered.</summary>
    private void BeginVexaRace1()
    {
        if (resumedAt == Stage.VexaRace1)
        {
            OfferRematch();
        }
        else
        {
            StartVexaRace1();
        }
    }

    private void StartRace(VexaRaceController race)
    {
        race.StartRace();
        Guide(null);
        ShowTravelButtons(false);
    }

    private void OfferRematch()
    {
        ShowObjective(GoBack, quava.npcName);
        (quava.Stage, quava.HasObjective) = ("Dia02", true);
        quava.clickToTalk &= Profile.IsPro;
        quava.Get<MiniMapMarker>()?.IsActive = true;
        Guide(quava.Transform);

        // The robot comes back beside her: she offers the race again rather than begin its talk, until the player has left her.
        PlayerController.lastTalkingTo = quava;
    }

    private static bool IsWon(VexaRaceController race) => !race.playerQuitRace && race.playerRacePos <= LastWinningPlace;

    private static void RecordWin(VexaRaceController race) => Profile.RaceWin(race.rootObj.Name, race.playerRacePos);

    private static void ShowTravelButtons(bool show)
    {
        UIVexa.Instance.Live?.ShowPathTrailButton(show);
        UIVexa.Instance.Live?.ShowTeleportButton(show);
    }
}
