using System.Globalization;

namespace Lumarra;

public sealed class CheckVerifyReply
{
    private const long LatestTime = 200_000_000_000_000;

    public string? status;

    /// <summary>Unix milliseconds.</summary>
    public string? expireTime;

    /// <summary>Seconds until the next poll.</summary>
    public int retryDuration;

    /// <summary>Local time; the minimum date when the server gave none.</summary>
    public DateTime ExpireDateTime =>
        long.TryParse(expireTime, CultureInfo.InvariantCulture, out long milliseconds) && milliseconds is > 0 and < LatestTime
            ? Profile.Action.FromUnixTime(milliseconds)
            : DateTime.MinValue;
}
