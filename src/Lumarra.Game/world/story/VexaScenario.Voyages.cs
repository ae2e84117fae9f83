/*
 * Takes the player out to a race through the tunnel scene and puts them back afterwards. Depart
 * stores the stage to resume in the profile, where OnStart reads it when the story scene starts
 * again. ArriveAt then applies the temporary save and places the player.
 */
using ZV.Race;

namespace Lumarra;

public sealed partial class VexaScenario
{
    private const float MorningHour = 8;

    private bool ignoreTempSave;

    /// <summary>While the temporary save is applied. The story then takes only its missions from it, and keeps its stage.</summary>
    private bool isReturning;

    public void LoadTunnelScene(string race) => Run(_LoadTunnelScene(race));

    public void LoadLastTempSave()
    {
        // ignoreTempSave skips one load only, as both flags are cleared below on either path.
        if (!ignoreTempSave && Profile.TempSaveId > 0 && SaveGameSystem.LoadInfo(Profile.TempSaveId) is { } info)
        {
            isReturning = true;
            SaveGameSystem.LoadSaveData(info);
        }

        (ignoreTempSave, isReturning) = (false, false);
        ResetTimeOfDay();
    }

    public static void ResetTimeOfDay() => Find.First<DayCycle>()?.Hour = MorningHour;

    private void Depart(Stage resumeAt, string race)
    {
        Profile.ScenarioStageOffset = (int)resumeAt;
        LoadTunnelScene(race);
    }

    private void ArriveAt(Transform spot)
    {
        LoadLastTempSave();
        // Comes after the load, so this spot overrides any position the load sets.
        TeleportPlayer(spot.Position, spot.Rotation);
    }

    private static Steps _LoadTunnelScene(string race)
    {
        VexaPauseListener.preventPause = true;
        UnusedMemory.Free();
        (Racing.raceName, Racing.enteredFrom) = (race, null);
        // Any name but "Race3" leads to Race_02.
        TeleportingLoader.scene = race == "Race3" ? "Race_03" : "Race_02";
        yield return Wait.While(() => SaveGameSystem.Saving);
        Scenes.Load("Tunnel");
    }
}
