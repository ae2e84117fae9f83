/*
 * Ends a race in two stages: RaceFinishState shows the result and waits, and RestoreFair puts the
 * fair back. OnRaceExit leads to the first from a running race and to the second otherwise, so
 * giving up takes two calls. A restart skips both, and stops the old race routine before it runs a
 * new one. Pausing goes through SetPaused, which keeps paused and the global switches alike.
 */
using ZV.Race;

namespace Lumarra;

// Pause, restart, result and exit.
public sealed partial class VexaRaceController
{
    public Entity? raceEndEffect;

    /// <summary>Whether a lost race offers only another try.</summary>
    public bool playerHasToWin = true;

    private readonly List<VexaNitroItem> collectedNitros = [];
    private readonly List<VexaBlockItem> collectedBlocks = [];

    public bool paused { get; private set; }

    public void OnCollectNitro(VexaNitroItem item) => collectedNitros.Add(item);

    public void OnCollectBlock(VexaBlockItem item) => collectedBlocks.Add(item);

    public void OnRacePaused() => SetPaused(true);

    public void OnRaceResume() => SetPaused(false);

    public void OnRaceRestart()
    {
        vexaRaceUI.pausePanel.Active = vexaRaceUI.endPanel.Active = vexaRaceUI.mainMenuBtn.Active = false;
        SetPaused(false);
        CallOff();
        trackManager.Clear();
        raceTask = Run(RaceState(restart: true));
    }

    /// <summary>Gives up a race that is under way, which shows its result; from there it goes back to the fair.</summary>
    public void OnRaceExit()
    {
        // Read before the state is overwritten, to tell giving up a race from leaving its result.
        // Ended also breaks the wait in RaceFinishState.
        bool wasRunning = raceState == State.Running;
        raceState = State.Ended;
        SetPaused(false);
        if (!wasRunning)
        {
            RestoreFair();
            return;
        }

        playerQuitRace = true;
        vexaRaceUI.pausePanel.Active = false;
        if (trackManager.IsRaceRunning)
        {
            trackManager.StopRace();
        }
        else
        {
            FinishRace();
        }

        vexaRaceUI.mainMenuBtn.Active = true;
    }

    public void FinishRace()
    {
        Log.Info("Race is finished");
        Minimap.Instance.Live?.Entity.SetActive(false);
        Player.playerCamera.avoidObstacle = true;
        Run(RaceFinishState());
    }

    private Steps RaceFinishState()
    {
        if (raceState == State.Finished)
        {
            yield break;
        }

        raceState = State.Finished;
        SetPaused(false);
        CallOff();
        UpdateUI();
        raceUI.Live?.Hide();
        ShowStandings(raceScoreUI);
        vexaRaceUI.ShowResult(PlayerRacePos, playerHasToWin);
        raceEndEffect.Live?.SetActive(true);
        raceEndEffect.Live?.Get<ParticleEmitter>()?.Play();
        while (raceState == State.Finished)
        {
            yield return Wait.Frame;
        }
    }

    // The flag and the pause are global, and must not outlast the scene.
    protected override void OnDestroy()
    {
        SetPaused(false);
        // This can only clear the flag: in mid-race or at the result it turns false, while in Idle
        // or Ended it keeps its value.
        Profile.InRace &= raceState is State.Idle or State.Ended;
    }

    private void SetPaused(bool state)
    {
        // Without a change nothing is written, so a call with false while not paused leaves the
        // time scale alone.
        if (state != paused)
        {
            Time.Scale = state ? 0 : 1;
            GenericCallBack.GamePaused = Audio.Paused = paused = state;
        }
    }

    /// <summary>
    /// Stops what would go on by itself. It must come before CleanUp, which empties racers, or
    /// their control would not be disabled.
    /// </summary>
    private void CallOff()
    {
        raceTask?.Stop();
        CancelCalls(mentorIntro);
        countDown.Live?.Entity.SetActive(false);
        racers.ForEach(racer => racer.DisableControl());
    }

    private void RestoreFair()
    {
        raceScoreUI.Live?.Hide();
        rootObj.Active = false;
        RestorePlayer();
        CleanUp();
        SwapScenery(racing: false);
        vexaRaceUI.endPanel.Active = false;
        MiniMapController.Instance.Live?.Entity.SetActive(true);
        Profile.InRace = false;
        // Raised last, so that listeners find the fair restored and InRace false.
        OnRaceFinished.Raise();
    }

    /// <summary>
    /// The player outlives the race and loses only its marker, whereas the robots are destroyed
    /// whole. Collected items become active again, and the lists are emptied for the next race.
    /// </summary>
    private void CleanUp()
    {
        RoadCollisionHandle.Clear();
        racePlayer.Entity.Get<MinimapMarker>()?.DestroyComponentNow();
        racers.Clear();
        aiRacers.ForEach(robot => robot.Entity.Destroy());
        aiRacers.Clear();
        collectedNitros.ForEach(item => item.Entity.Active = true);
        collectedNitros.Clear();
        collectedBlocks.ForEach(item => item.Entity.Active = true);
        collectedBlocks.Clear();
        raceEndEffect.Live?.SetActive(false);
    }
}
