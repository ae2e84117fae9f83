namespace Lumarra.Server;

/// <summary>What the server knows that a log cannot change: its own clock, the streak's rewards and the events running now.</summary>
/// <param name="Now">The server's time in Unix milliseconds.</param>
internal sealed record LedgerTerms(long Now, IReadOnlyList<int> DailyRewards, IReadOnlySet<int> RunningEvents)
{
    public static LedgerTerms Of(Call call) =>
        new(call.NowMs, call.Settings.DailyRewards, ServerEvent.Running(call).Select(running => running.id).ToHashSet());
}
