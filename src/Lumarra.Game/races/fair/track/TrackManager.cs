/*
 * Runs a race from the events of its checkpoints. StartRace makes the first checkpoint due for
 * each racer. A hit then goes through CheckRacerHitCheckpoint, which ignores any checkpoint but
 * the one due, moves the racer's entry on and lets the start line count laps. Once CanEndRace
 * holds, StopRace halts the racers, saves the records and raises onRaceStoped. The entries in
 * m_RacerNextCheckpoints also tell ReplaceMovable where a strayed racer belongs.
 */
namespace Lumarra;

/// <summary>One track's checkpoints in order, and which of them each racer must reach next.</summary>
public sealed partial class TrackManager : Component
{
    private const string FewCheckpoints =
        " checkpoints set on the Track Manager.  A minimum of 3 is recommended but kart control will not be enabled with 0.";

    public string trackName = "";
    public int raceLapTotal;
    public List<Checkpoint> checkpoints = [];
    public KartRepositioner kartRepositioner = null!;
    public Signal onRaceStoped = new();
    public Racer? mainRacer;
    public List<Racer> racers = [];

    private readonly Dictionary<IRacer, Checkpoint> m_RacerNextCheckpoints = [];

    public bool IsRaceRunning { get; private set; }

    public void StartRace()
    {
        // Without checkpoints no racer gets control here, and a second call during a race changes
        // nothing.
        if (IsRaceRunning || checkpoints.Count == 0)
        {
            return;
        }

        checkpoints.ForEach(checkpoint => checkpoint.MiniMapMarkerEnable(mainRacer.Exists && checkpoint == checkpoints[0]));
        MiniMapController.Instance.Live?.UpdateMarkers();
        IsRaceRunning = true;
        foreach (var racer in racers)
        {
            m_RacerNextCheckpoints[racer] = checkpoints[0];
            racer.EnableControl();
            racer.UnpauseTimer();
        }
    }

    public void StopRace()
    {
        if (!IsRaceRunning)
        {
            return;
        }

        // Cleared first, so a racer still held by the repositioner does not get its control back
        // in ReenableControl.
        IsRaceRunning = false;
        racers.ForEach(Halt);
        SaveRecords();
        onRaceStoped.Raise();
    }

    /// <summary>Ends the race without telling anyone, and forgets its racers.</summary>
    public void Clear()
    {
        IsRaceRunning = false;
        // Drops the routines waiting in CountAtTheStart, which could otherwise carry an old hit
        // into the next race.
        StopRoutines();
        racers.ForEach(racer => racer.PauseTimer());
        racers.Clear();
        m_RacerNextCheckpoints.Clear();
        SaveRecords();
    }

    /// <summary>Puts a racer back at the checkpoint that it passed last.</summary>
    public void ReplaceMovable(IMovable movable)
    {
        if (movable.GetRacer() is not { } racer || !m_RacerNextCheckpoints.TryGetValue(racer, out var next))
        {
            return;
        }

        // Read before control is taken away, since it decides whether ReenableControl gives it
        // back.
        bool wasControlled = movable.IsControlled();
        movable.DisableControl();
        kartRepositioner.OnRepositionComplete += ReenableControl;
        // The checkpoint before the one due, wrapping at the start: with 4 checkpoints and index 0
        // due, -1 becomes 3.
        kartRepositioner.Reposition(movable, checkpoints[Maths.Wrap(checkpoints.IndexOf(next) - 1, checkpoints.Count)], wasControlled);
    }

    protected override void OnCreate()
    {
        if (checkpoints.Count <= 2)
        {
            Log.Warning($"There are currently {checkpoints.Count}{FewCheckpoints}");
        }

        // Needs trackName and raceLapTotal set by now, as they choose the files.
        LoadRecords();
    }

    /// <summary>
    /// Hooking and unhooking walk the same list, so its checkpoints must stay the same while this
    /// is enabled.
    /// </summary>
    protected override void OnEnable() => checkpoints.ForEach(checkpoint => checkpoint.OnKartHitCheckpoint += CheckRacerHitCheckpoint);

    protected override void OnDisable() => checkpoints.ForEach(checkpoint => checkpoint.OnKartHitCheckpoint -= CheckRacerHitCheckpoint);

    private static void Halt(IRacer racer)
    {
        (racer as IControllable)?.DisableControl();
        racer.PauseTimer();
    }

    private void ReenableControl(IMovable movable, bool doEnableControl)
    {
        // Hooked anew for each reposition, so it unhooks itself when called.
        kartRepositioner.OnRepositionComplete -= ReenableControl;
        if (doEnableControl && IsRaceRunning)
        {
            movable.EnableControl();
        }
    }

    /// <summary>
    /// A racer already standing in the box at the start causes no second enter event, so its early
    /// hit is kept until the race runs.
    /// </summary>
    private Steps CountAtTheStart(IRacer racer, Checkpoint checkpoint)
    {
        yield return Wait.Until(() => IsRaceRunning);
        CheckRacerHitCheckpoint(racer, checkpoint);
    }

    private void CheckRacerHitCheckpoint(IRacer racer, Checkpoint checkpoint)
    {
        if (!IsRaceRunning)
        {
            Run(CountAtTheStart(racer, checkpoint));
            return;
        }

        // False for an unknown racer as well as for a checkpoint out of turn, so a shortcut or a
        // second pass counts for nothing.
        if (!m_RacerNextCheckpoints.ContainsKeyValuePair(racer, checkpoint))
        {
            return;
        }

        var next = m_RacerNextCheckpoints[racer] = checkpoints.GetNextInCycle(checkpoint);
        if (ReferenceEquals(racer, mainRacer))
        {
            checkpoint.MiniMapMarkerEnable(false);
            next.MiniMapMarkerEnable(true);
            MiniMapController.Instance.Live?.UpdateMarkers();
        }

        RacerHitCorrectCheckpoint(racer, checkpoint);
    }

    // Only the line counts laps: the other checkpoints only make sure that the way round is kept.
    private void RacerHitCorrectCheckpoint(IRacer racer, Checkpoint checkpoint)
    {
        if (!checkpoint.isStartFinishLine)
        {
            return;
        }

        // Compared before and after, as a crossing need not complete a lap, and RecordLap reads
        // the last entry of the list.
        int timedLaps = racer.GetLapTimes().Count;
        racer.HitStartFinishLine();
        if (racer.GetLapTimes().Count > timedLaps)
        {
            RecordLap(racer);
        }

        // Equality keeps a later crossing on a higher lap from recording the race again, while
        // HasFinished still accepts that lap.
        if (racer.GetCurrentLap() == raceLapTotal)
        {
            RecordRace(racer);
            Halt(racer);
        }

        if (CanEndRace())
        {
            StopRace();
        }
    }

    /// <summary>
    /// The main racer alone decides if there is one; otherwise all racers must have finished.
    /// </summary>
    private bool CanEndRace() => mainRacer.Exists ? HasFinished(mainRacer) : racers.TrueForAll(HasFinished);

    private bool HasFinished(Racer racer) => racer.GetCurrentLap() >= raceLapTotal;
}
