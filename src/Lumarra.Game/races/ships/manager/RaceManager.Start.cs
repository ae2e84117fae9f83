/*
 * Takes a race from the loaded scene to the go signal. StartRace waits for the settings, has SetUp
 * build the grid, waits out startDelay and then shows Counts a second apart. The last count raises
 * OnRaceStart, and a second later the standings and wrong-way loops begin. Those loops read the
 * player, path and trackers that SetUp fills in, so they can't start before it.
 */
using Lumarra;

namespace ZV.Race;

public sealed partial class RaceManager
{
    private static readonly (string Voice, string Sprite)[] Counts =
        [("voice_3", "count_3"), ("voice_2", "count_2"), ("voice_1", "count_1"), ("voice_go", "count_go")];

    public Image countdownImage = null!;

    /// <summary>Lists the keys until the race is under way.</summary>
    public Entity? keysPanel;

    private Steps StartRace()
    {
        // SetUp and the state change below read Settings, which is null until the scene's
        // GameManager is created.
        while (!GameManager.Instance.Exists)
        {
            yield return Wait.Frame;
        }

        SetUp();
        // Only the sources that are on now are kept, so the ones already off stay off when the
        // sound returns.
        var silenced = player.GetAllInChildren<SoundSource>().FindAll(source => source.Enabled);
        silenced.ForEach(source => source.Enabled = false);
        Settings.GameState = State.PLAY;

        yield return Wait.EndOfFrame;
        // IntroductionCamera and OnCutSceneSkip may rewrite startDelay during this wait. It must
        // end at zero or below, because ShowPause and the back key do nothing before that.
        for (; startDelay > 0; startDelay -= Time.Delta)
        {
            yield return Wait.Frame;
        }

        MinimapCamera.Instance.Live?.SetPlayer(player.Transform);
        foreach (var count in Counts)
        {
            Count(count);
            yield return Wait.Seconds(1);
        }

        countdownImage.Entity.Active = false;
        keysPanel.Live?.SetActive(false);
        Run(PositionCheck());
        Run(WrongWayCheck());
        silenced.ForEach(source => source.Live?.Enabled = true);
    }

    private void Count((string Voice, string Sprite) count)
    {
        Play(count.Voice);
        (countdownImage.Sprite, countdownImage.Entity.Active) = (Assets.Load<Sprite>(count.Sprite), true);
        countdownImage.Get<ClipPlayer>()?.Play();
        // Only the go entry of Counts starts the race; the three numbers just show and sound.
        if (count == Counts[^1])
        {
            OnRaceStart?.Invoke();
            Profile.RaceStart(Racing.raceName);
        }
    }

    /// <summary>
    /// The order matters: Place needs racePath, PlacePlayer also needs graph, and the starting
    /// place is counted from the rivals already spawned. At least one usable grid box is required.
    /// </summary>
    private void SetUp()
    {
        levelSO = Settings.selectedLevel;
        Profile.GameStart(Scenes.Current);
        AudioManager.Instance.Live?.UnpausedState();
        AudioManager.Instance.Live?.PlayMusic(levelSO.playMusic);
        graph = Find.First<Graph>()!;
        racePath = GraphPath.GetRacePath(graph)!;

        var gridPlaces = FindGrid();
        // The first box is the farthest from the finish line, so the player starts last and the
        // rivals fill the boxes ahead.
        PlacePlayer(gridPlaces[0]);
        PlaceRivals(gridPlaces[1..]);
        (record, racePosition) = (levelSO.LapRecord, aiTrackers.Count + 1);
        ResetScreen();
    }

    public Vector3 finishLine { get; private set; }

    /// <summary>Of two starting boxes, the one farther from the finish line comes first.</summary>
    public int GridSort(RaceGridBox a, RaceGridBox b) =>
        Vector3.Distance(b.Transform.Position, finishLine).CompareTo(Vector3.Distance(a.Transform.Position, finishLine));

    /// <summary>The boxes that take part, from the back of the grid.</summary>
    private List<RaceGridBox> FindGrid()
    {
        // GridSort measures from finishLine, so it must be set before the boxes are ordered.
        finishLine = Find.First<FinishLine>()!.Transform.Position;
        var boxes = Find.All<RaceGridBox>();
        // A box without children takes no ship. FindAll returns a separate list, which lets the
        // loop remove from boxes.
        foreach (var unmarked in boxes.FindAll(box => box.Transform.ChildCount == 0))
        {
            boxes.Remove(unmarked);
            unmarked.Entity.Destroy();
        }

        return [.. boxes.Order(Comparer<RaceGridBox>.Create(GridSort))];
    }

    private DistanceTracker Place(Template ship, RaceGridBox box)
    {
        var above = box.Transform.Position + box.Transform.Up * Settings.hover.hoverHeight;
        var tracker = ship.Spawn(above, box.Transform.Rotation).Require<DistanceTracker>();
        // The tracker and the waypoint follower must share one path.
        tracker.racePath = tracker.Require<WaypointProgressTracker>().racePath = racePath;
        return tracker;
    }

    private void PlacePlayer(RaceGridBox box)
    {
        playerTracker = Place(Settings.GetSelectedPlayer().gameplayPrefab, box);
        player = playerTracker.Entity;
        (playerShip, playerRigid) = (player.Require<PlayerShip>(), player.Require<Body>());
        player.GetOrAdd<RacePosition>().TotalRaceLength = graph.GetWorldSize(racePath.GetTotalLength());
        player.Get<AiShip>()?.shipBody = playerShip.shipBody;

        raceCam = cameraPrefab.Spawn(player.Transform.Position, player.Transform.Rotation).Require<RacerCamera>();
        raceCam.InitCamera(player.Transform, playerShip.shipBody);
        if (GameManager.IsMobile)
        {
            mobileControls = joyPad.Spawn();
        }
    }

    private void PlaceRivals(List<RaceGridBox> boxes)
    {
        var templates = levelSO.AIs.ToArray();
        Rng.Source.Shuffle(templates);
        for (int k = 0; k < boxes.Count && templates.Length > 0; k++)
        {
            // Templates repeat when boxes outnumber them: with 3 templates, the fourth box gets
            // the first one again.
            aiTrackers.Add(Place(templates[k % templates.Length], boxes[k]));
            if (levelSO.cheatSpeed != 0 && levelSO.cheatDuration != 0)
            {
                // The boost grows towards the front: a cheatSpeed of 10 over 5 boxes gives the
                // rearmost rival 2 and the foremost 10.
                aiTrackers[k].Require<AiShip>().Cheat_On(levelSO.cheatSpeed / boxes.Count * (k + 1), levelSO.cheatDuration);
            }
        }
    }
}
