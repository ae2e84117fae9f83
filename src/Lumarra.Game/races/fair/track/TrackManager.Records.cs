/*
 * Keeps a best lap and a best race twice: for this session in memory, and for past sessions in
 * records that LoadRecords reads from files. RecordLap and RecordRace hand a new time to
 * Challenge, which overwrites the records it beats. Historical changes reach the disk when
 * SaveRecords runs, as a race stops or is cleared.
 */
namespace Lumarra;

// Best times, in seconds, or -1 while there is none.
public sealed partial class TrackManager
{
    private readonly TrackRecord m_SessionBestLap = TrackRecord.CreateDefault();
    private readonly TrackRecord m_SessionBestRace = TrackRecord.CreateDefault();
    private TrackRecord? m_HistoricalBestLap;
    private TrackRecord? m_HistoricalBestRace;

    public float SessionBestLap => TimeOf(m_SessionBestLap);

    public float SessionBestRace => TimeOf(m_SessionBestRace);

    public float HistoricalBestLap => TimeOf(m_HistoricalBestLap);

    public float HistoricalBestRace => TimeOf(m_HistoricalBestRace);

    /// <summary>
    /// A null record and one still at its infinite default both give -1, while 62.5 gives 62.5.
    /// </summary>
    private static float TimeOf(TrackRecord? record) => record is { time: < float.PositiveInfinity } ? record.time : -1;

    /// <summary>
    /// A failed write is only logged, so StopRace still goes on to raise onRaceStoped.
    /// </summary>
    private static void TrySave(TrackRecord? record)
    {
        try
        {
            if (record is not null)
            {
                TrackRecord.Save(record);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The best times could not be saved: {error.Message}");
        }
    }

    private void LoadRecords() =>
        (m_HistoricalBestLap, m_HistoricalBestRace) = (TrackRecord.Load(trackName, 1), TrackRecord.Load(trackName, raceLapTotal));

    private void SaveRecords()
    {
        TrySave(m_HistoricalBestLap);
        TrySave(m_HistoricalBestRace);
    }

    private void RecordLap(IRacer racer) => Challenge(racer, 1, racer.GetLapTimes()[^1], m_SessionBestLap, m_HistoricalBestLap);

    private void RecordRace(IRacer racer) => Challenge(racer, raceLapTotal, racer.GetRaceTime(), m_SessionBestRace, m_HistoricalBestRace);

    private void Challenge(IRacer racer, int laps, float time, params ReadOnlySpan<TrackRecord?> records)
    {
        foreach (var record in records)
        {
            // Strictly less, so a tie keeps the earlier holder, and a null record compares false.
            // A time of 61.2 against infinity and 60 sets only the first.
            if (time < record?.time)
            {
                record.SetRecord(trackName, laps, racer, time);
            }
        }
    }
}
