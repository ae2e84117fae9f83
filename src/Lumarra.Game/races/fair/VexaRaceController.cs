/*
 * Runs one fair race from the start call to the last frame of the running state. StartRace makes
 * this controller the ActiveInstance and starts the RaceState routine, which ends a running talk,
 * calls LineUp once, then refreshes numbers, camera and ranking each frame. LineUp fills racers
 * with the player first, and UpdateUI, ShowOnMap and mentorIntro rely on that order. Signals from
 * the shared screen reach a handler only while this controller is the active one.
 */
using ZV.Race;

namespace Lumarra;

/// <summary>Runs a race of the player's robot against others round a circuit in the fair, and restores the fair afterwards.</summary>
public sealed partial class VexaRaceController : Component
{
    public const string raceIntroText = "RaceIntro";
    private const int QuitPlace = 5;
    private const float IndicatorWidth = 50;

    /// <summary>Holds the track. Its name is the race's.</summary>
    public Entity rootObj = null!;
    public TrackManager trackManager = null!;
    public LinePath aiPath = null!;

    /// <summary>Plays while its object is active, and starts the track manager's race.</summary>
    public Timeline? countDown;
    public UIVexaRace vexaRaceUI = null!;
    public UIRace? raceUI;
    public UIRaceFinal? raceScoreUI;
    public List<Entity> hideList = [];
    public List<Entity> showList = [];
    public Signal OnRaceStarted = new();
    public Signal OnRaceFinished = new();
    public bool startRaceOnStart;

    private Routine? raceTask;
    /// <summary>
    /// Empty from LineUp until mentorIntro fills it 3 seconds later, so the sort in RaceState has
    /// nothing to order in between.
    /// </summary>
    private List<RacePosition> sortedRacers = [];

    public enum State
    {
        Idle,
        Running,
        Finished,
        Ended,
    }

    /// <summary>The race that was started last.</summary>
    public static VexaRaceController? ActiveInstance { get => field.Live; set; }

    public State raceState { get; private set; }

    public int playerRacePos { get; private set; } = QuitPlace;

    public bool playerQuitRace { get; private set; }

    /// <summary>From 1; 5 for a player who left the race.</summary>
    public int PlayerRacePos => playerQuitRace ? QuitPlace : playerRacePos;

    /// <summary>The player first.</summary>
    public List<Racer> racers { get; } = [];

    private static PlayerController Player => PlayerController.Instance!;

    public void StartRace()
    {
        ActiveInstance = this;
        CloseFairScreens();
        (playerQuitRace, Profile.InRace) = (false, true);
        // A call during a running race starts no second routine, but the flags, the map and the
        // pause panel are still set.
        if (raceState != State.Running)
        {
            raceTask = Run(RaceState(restart: false));
        }

        MiniMapController.Instance.Live?.Entity.SetActive(false);
        vexaRaceUI.pausePanel.Active = false;
        Player.playerCamera.avoidObstacle = false;
    }

    protected override void OnStart()
    {
        Answer(vexaRaceUI.PauseEvent, OnRacePaused);
        Answer(vexaRaceUI.ResumeEvent, OnRaceResume);
        Answer(vexaRaceUI.RestartEvent, OnRaceRestart);
        Answer(vexaRaceUI.ExitEvent, OnRaceExit);
        if (startRaceOnStart)
        {
            StartRace();
            CallAfter(0.1f, () => MiniMapController.Instance.Live?.UpdateMarkers());
        }
    }

    private static void CloseFairScreens()
    {
        UIVexa.Instance.Live?.ShowSkillTreeUI(false);
        UIVexa.ShowLargeMap(false);
    }

    // Races share their screen.
    private void Answer(Signal signal, Action handler) => signal.Add(() =>
    {
        // Tested when the signal is raised, not when the handler is added, so one subscription
        // serves each later race of this controller.
        if (ActiveInstance == this)
        {
            handler();
        }
    });

    private Steps RaceState(bool restart)
    {
        (raceState, playerQuitRace) = (State.Running, false);
        // The state is already Running during this wait, so another StartRace call in that second
        // does not line up twice.
        yield return Wait.Seconds(1);

        // A talk that ended later would hand the robot back in mid-countdown.
        Player.StopInteraction(skipAnim: true);
        yield return Wait.While(() => Player.IsInteracting);
        LineUp(restart);
        // Setting raceState to another value is enough to end the routine; the loop notices on its
        // next frame.
        while (raceState == State.Running)
        {
            UpdateUI();
            SteerCamera();
            sortedRacers.SortDescending(static racer => racer.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A restart repeats the spawning, the standings and the countdown. It leaves the scenery and
    /// the remembered pose alone, and neither raises OnRaceStarted nor reports the start to the
    /// profile again.
    /// </summary>
    private void LineUp(bool restart)
    {
        // Has to come before the spawning, since Enter adds the new racers to the track manager.
        trackManager.Clear();
        if (restart)
        {
            CleanUp();
        }
        else
        {
            CloseFairScreens();
            SwapScenery(racing: true);
        }

        vexaRaceUI.ResetIndicators();
        SpawnPlayer(restart);
        SpawnAI();
        SwitchToRaceCamera();
        if (!restart)
        {
            rootObj.Active = true;
            OnRaceStarted.Raise();
            Profile.RaceStart(rootObj.Name);
        }

        ShowStandings(raceUI);
        ShowOnMap();
        countDown.Live?.Entity.SetActive(true);
        countDown.Live?.Play();
        // Drops the positions of the previous run, until mentorIntro gathers those of the racers
        // just spawned.
        sortedRacers = [];
        CallAfter(3, mentorIntro);
    }

    /// <summary>
    /// The two lists get opposite states: true turns hideList off and showList on, and false does
    /// the reverse.
    /// </summary>
    private void SwapScenery(bool racing)
    {
        hideList.ForEach(thing => thing.Active = !racing);
        showList.ForEach(thing => thing.Active = racing);
    }

    private void ShowStandings(UIRaceFinal? standings)
    {
        // Set before Show, because Show refreshes the rows at once and reads the racers from this
        // controller.
        standings.Live?.raceController = this;
        standings.Live?.Show();
    }

    private void ShowOnMap()
    {
        if (Minimap.Instance.Live is not { } map)
        {
            return;
        }

        map.Entity.Active = true;
        MinimapCamera.Instance.Live?.SetPlayer(racePlayer);
        foreach (var racer in racers)
        {
            var (symbol, scale) = racer == racers[0] ? (map.playerMarker, 0.1f) : (map.aiMarker, 0.05f);
            racer.Entity.Add(new MinimapMarker { marker = symbol, scaleFactor = scale });
        }
    }

    /// <summary>
    /// Needs a filled racers list, as it takes racers[0] for the player. The indicators get the
    /// path length and the ranking here, after LineUp has reset them.
    /// </summary>
    private void mentorIntro()
    {
        Mentor.Instance.Live?.Say(raceIntroText);
        sortedRacers = racers.ConvertAll(racer => racer.racePos);
        foreach (var indicator in vexaRaceUI.Indicators)
        {
            (indicator.raceLength, indicator.raceWidth) = (aiPath.GetPathLength(), IndicatorWidth);
            (indicator.player, indicator.sortedPlayers) = (racers[0].racePos, sortedRacers);
        }
    }

    private void UpdateUI()
    {
        if (racers is not [var own, ..])
        {
            return;
        }

        // The place is one more than the number of racers with a higher Order, so equal racers
        // share the better place. If the player has 12 and the others 15, 12 and 9, only 15 counts
        // and the place is 2.
        playerRacePos = 1;
        foreach (var racer in racers)
        {
            playerRacePos += racer.Order > own.Order ? 1 : 0;
        }

        vexaRaceUI.ShowNumbers(own, playerRacePos, own.Require<Body>().Velocity.Length(), trackManager.raceLapTotal);
    }
}
