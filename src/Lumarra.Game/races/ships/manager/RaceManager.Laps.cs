namespace ZV.Race;

public sealed partial class RaceManager
{
    /// <summary>How far short of a whole lap a crossing may be and still count.</summary>
    private const float LapTolerance = 0.1f;

    private Routine? timer;
    private int record;
    private bool hasLapRecord;

    /// <summary>The lap being driven, from 1.</summary>
    public int _lap { get; private set; } = 1;

    public float lapTime { get; private set; }

    /// <summary>The player has crossed the finish line. The grid lies behind it, so the first crossing only starts the clock.</summary>
    public void LapCount()
    {
        if (timer is null)
        {
            timer = Run(TimeCounter());
            Play("lap");
        }

        if (playerTracker.progressDistance < _lap - LapTolerance)
        {
            return;
        }

        if (++_lap > levelSO.laps)
        {
            ForceRaceOver();
        }
        else
        {
            CheckRecord();
            ShowLap(_lap);
            lapTime = 0;
        }

        Play("lap");
    }

    public Steps TimeCounter()
    {
        for (int shown = 0; ; shown = (int)lapTime)
        {
            yield return Wait.Frame;
            lapTime += GameManager.IsPaused ? 0 : Time.Delta;
            if ((int)lapTime != shown || lapTime <= Time.Delta)
            {
                lapTimeText.Text = FormatTime(lapTime);
            }
        }
    }

    public void CheckRecord()
    {
        int tenths = (int)(lapTime * 10);
        if (record != 0 && tenths >= record)
        {
            return;
        }

        hasLapRecord = true;
        levelSO.LapRecord = record = tenths;
        ShowRecord();
        Log.Info("NEW LAP RECORD");
        ShowInfo(Translated("NEW LAP RECORD"), 2);
    }
}
