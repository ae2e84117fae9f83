namespace Lumarra.Server;

/// <summary>What the server knows that a log cannot change: its own clock, the streak's rewards and the events running now.</summary>
/// <param name="Now">The server's time in Unix milliseconds.</param>
/// <param name="Joined">When the player's account was made, from which the first upload's time is counted.</param>
internal sealed record LedgerTerms(long Now, IReadOnlyList<int> DailyRewards, IReadOnlySet<int> RunningEvents, long Joined = 0)
{
    public static LedgerTerms Of(Call call, User user) =>
        new(call.NowMs, call.Settings.DailyRewards, ServerEvent.Running(call).Select(running => running.id).ToHashSet(), user.Joined);
}
