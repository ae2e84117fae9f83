/*
 * Runs one countdown routine at a time, which writes the remaining time to a label each second and
 * at the end raises OnServerEventFinish, to which UIMainMenu listens.
 */
namespace Lumarra;

/// <summary>Counts down to the end of a server event.</summary>
public sealed class UITimeLeft : Component
{
    public const long ONE_MIN = 60;
    public const long ONE_HOUR = 3600;
    public const long ONE_DAY = 86400;
    public const long ONE_WEEK = 604800;

    // Months are not shown: a long event counts in weeks.
    public const long ONE_MONTH = 2592000;

    public Label text = null!;

    private Routine? op;

    /// <summary>
    /// From a day up it shows at most two units, rounded down, and drops a second one that is zero:
    /// 700000 gives "1w 1d", 90000 gives "1d 1h" and 86400 gives "1d".
    /// </summary>
    public static string TimeText(long t) => t switch
    {
        <= 0 => "0s",
        >= ONE_WEEK => $"{t / ONE_WEEK}w" + (t % ONE_WEEK >= ONE_DAY ? $" {t % ONE_WEEK / ONE_DAY}d" : ""),
        >= ONE_DAY => $"{t / ONE_DAY}d" + (t % ONE_DAY >= ONE_HOUR ? $" {t % ONE_DAY / ONE_HOUR}h" : ""),
        >= ONE_HOUR => $"{t / ONE_HOUR:D2}:{t % ONE_HOUR / ONE_MIN:D2}:{t % ONE_MIN:D2}",
        _ => $"{t / ONE_MIN:D2}:{t % ONE_MIN:D2}",
    };

    public void SetTimeLeft(long seconds)
    {
        // An older countdown left running would write to the same label and raise the finish event
        // at its own end.
        op?.Stop();
        op = Run(CountDown(seconds));
    }

    private Steps CountDown(long time)
    {
        text.Text = TimeText(time);
        while (time > 0)
        {
            // The first second comes off before the first wait, so 3 turns to "00:02" at once, yet
            // the finish still comes after three waits.
            text.Text = TimeText(--time);
            yield return Wait.Seconds(1);
        }

        GenericCallBack.OnServerEventFinish?.Invoke();
    }
}
