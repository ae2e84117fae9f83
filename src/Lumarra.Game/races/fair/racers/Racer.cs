/*
 * Counts and times one robot's laps and has its progress along the path measured each frame.
 * HitStartFinishLine moves the lap count on and stores finished times, while OnUpdate runs the
 * clock only when the timer is not paused and a lap has begun. Reset starts a new run with the
 * timer paused, so UnpauseTimer has to follow before time counts. Control calls are passed on to
 * kartMovement.
 */
using ZV.Race;

namespace Lumarra;

/// <summary>The laps and times of one robot. The first crossing of the line is the start, and the clock runs from the second.</summary>
public sealed partial class Racer : Component, IRacer, IControllable
{
    public VexaRacer kartMovement = null!;

    private List<float> m_LapTimes = [];
    private bool m_IsTimerPaused = true;
    private float m_Timer;
    private int m_CurrentLap;
    private bool ignoreFinishHit = true;
    private BasicBehaviour basicBehaviour = null!;

    public RacePosition racePos { get; private set; } = null!;

    public void PauseTimer() => m_IsTimerPaused = true;

    public void UnpauseTimer() => m_IsTimerPaused = false;

    public int GetCurrentLap() => m_CurrentLap;

    public List<float> GetLapTimes() => m_LapTimes;

    public float GetLapTime() => m_Timer;

    /// <summary>
    /// Finished laps of 30 and 32 seconds with 5 on the clock give 67.
    /// </summary>
    public float GetRaceTime() => m_Timer + m_LapTimes.Sum();

    /// <summary>The running lap stands in until one is finished.</summary>
    public float GetBestLapTime() => m_LapTimes.Count > 0 ? m_LapTimes.Min() : m_Timer;

    public string GetName() => Entity.Name;

    public void EnableControl() => kartMovement.EnableControl();

    public void DisableControl() => kartMovement.DisableControl();

    public bool IsControlled() => kartMovement.IsControlled();

    public void HitStartFinishLine()
    {
        if (ignoreFinishHit)
        {
            ignoreFinishHit = false;
            return;
        }

        // On lap 0 there is no time to store: the second crossing only moves to lap 1, and the
        // third stores the first lap time and moves to lap 2.
        if (m_CurrentLap > 0)
        {
            m_LapTimes.Add(m_Timer);
            m_Timer = 0;
        }

        m_CurrentLap++;
    }

    /// <summary>
    /// The lap times get a new list instead of being cleared, so a list handed out earlier by
    /// GetLapTimes keeps the old run's times.
    /// </summary>
    public void Reset()
    {
        (m_Timer, m_CurrentLap, m_IsTimerPaused, m_LapTimes, ignoreFinishHit) = (0, 0, true, [], true);
        (Distance, Order, m_pathLaps, m_lastSeg, lastPosition) = (0, 0, 0, -1, null);
    }

    protected override void OnCreate() => (basicBehaviour, racePos) = (Require<BasicBehaviour>(), GetOrAdd<RacePosition>());

    protected override void OnUpdate()
    {
        if (!m_IsTimerPaused && m_CurrentLap > 0)
        {
            m_Timer += Time.Delta;
        }

        if (!path.Exists)
        {
            return;
        }

        // Distance waits for the timer, but the order is measured even while it is paused, so
        // places and the path's direction are known on the grid.
        if (!m_IsTimerPaused)
        {
            MeasureDistance(path);
        }

        MeasureOrder(path);
        TurnRoundIfBackwards();
    }
}
