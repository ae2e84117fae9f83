/*
 * Converts between DateTime and counts of milliseconds or minutes, and formats times for display.
 * Two scales are in use: the Unix methods count from 1970 through SinceEpoch, while GetMillSecs
 * and MillSecsDateTime count from the year 1. Numbers from one scale must not be passed to methods
 * of the other.
 */
namespace Lumarra;

/// <summary>Unix time in milliseconds, and dates and durations as text. "Now" is the host's clock.</summary>
public static class TIMEUTILS
{
    /// <summary>
    /// The cast drops the fraction, whereas GetNow rounds through Convert: 1.6 ms gives 1 here and
    /// 2 there.
    /// </summary>
    public static long UnixTimeNow => (long)SinceEpoch(Time.UtcNow).TotalMilliseconds;

    /// <summary>Local milliseconds since the year 1: not Unix time.</summary>
    public static long NowMillSecs => GetMillSecs(Time.LocalNow);

    public static long GetNow() => DateTimeToLong(Time.UtcNow);

    /// <summary>The local date of a Unix time, or the epoch if there is no such date.</summary>
    public static DateTime UnixTimeStampToDateTime(long unixTimeStamp)
    {
        try
        {
            // AddMilliseconds throws when the result falls outside the years 1 to 9999, and the
            // catch below turns that into the epoch.
            return LongToDateTime(unixTimeStamp).ToLocalTime();
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Exception(exception);
            return DateTime.UnixEpoch;
        }
    }

    public static DateTime LongToDateTime(long t) => DateTime.UnixEpoch.AddMilliseconds(t);

    public static long DateTimeToLong(DateTime t) => Convert.ToInt64(SinceEpoch(t).TotalMilliseconds);

    /// <summary>
    /// DateTime.Parse follows the current culture, so the same text can give another day elsewhere,
    /// and text that is no date throws.
    /// </summary>
    public static long DateTimeToLong(string st) => DateTimeToLong(DateTime.Parse(st));

    /// <summary>Minutes since the epoch.</summary>
    public static int DateTimeToInt(DateTime t) => Convert.ToInt32(SinceEpoch(t).TotalMinutes);

    public static DateTime IntToDateTime(int t) => DateTime.UnixEpoch.AddMinutes(t);

    public static long GetMillSecs(DateTime date) => date.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Undoes GetMillSecs, except that ticks below a millisecond are lost and the Kind comes back
    /// as Unspecified.
    /// </summary>
    public static DateTime MillSecsDateTime(long millSecs) => new(millSecs * TimeSpan.TicksPerMillisecond);

    /// <summary>The weekday for the past week, the full date for anything older.</summary>
    public static string DateTimeFormat(DateTime time) =>
        time.ToString((Time.UtcNow - time).TotalDays <= 7 ? "ddd, hh:mm tt" : "dd/MM/yyyy, hh:mm tt");

    /// <summary>"07", "02:05" or "01:02:05".</summary>
    public static string TimeToStr(float t)
    {
        int total = Utils.ToInt(t);
        // For 3725 seconds, hours is 1, minutes is 62 % 60 = 2 and seconds is 5.
        int hours = total / 3600, minutes = total / 60 % 60, seconds = total % 60;
        if (hours > 0)
        {
            return $"{hours:00}:{minutes:00}:{seconds:00}";
        }

        return minutes > 0 ? $"{minutes:00}:{seconds:00}" : $"{seconds:00}";
    }

    public static string SecondsToTimeString(float x) => $"{(int)x / 60}:{(int)x % 60}";

    public static void GetAge(DateTime sessionDate, DateTime birthday, out int years, out int months, out int days)
    {
        years = sessionDate.Year - birthday.Year;
        // The year difference is one too high until the birthday comes round: born in December
        // 2000 and seen in March 2020, 20 becomes 19.
        if (sessionDate < birthday.AddYears(years))
        {
            years--;
        }

        var date = birthday.AddYears(years).AddMonths(1);
        for (months = 0; date < sessionDate; months++)
        {
            date = date.AddMonths(1);
        }

        date = date.AddMonths(-1).AddDays(1);
        for (days = 0; date < sessionDate; days++)
        {
            date = date.AddDays(1);
        }
    }

    /// <summary>
    /// The argument is the number of an age group from 1 to 3, not an age in years; other numbers
    /// show as "Invalid".
    /// </summary>
    public static string AgeName(int age) =>
        string.Format("ﺔﻨﺳ ({0})", age switch { 1 => "13", 2 => "14-15", 3 => "16-19", _ => "Invalid" });

    /// <summary>
    /// The mask keeps the layer number between 0 and 31, so 33 is tested as layer 1.
    /// </summary>
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer & 31);

    /// <summary>
    /// Subtraction ignores DateTime.Kind, so a local time is not converted and callers need to pass
    /// UTC to get Unix time.
    /// </summary>
    private static TimeSpan SinceEpoch(DateTime t) => t - DateTime.UnixEpoch;
}
