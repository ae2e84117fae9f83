namespace Lumarra.Server;

/// <summary>Everything the server does. A feature whose tables refer to another's comes after it.</summary>
internal static class Features
{
    public static IFeature[] Create() =>
    [
        new AccountsFeature(),
        new ConfigFeature(),
        new LedgerFeature(),
        new SavesFeature(),
        new LeaderboardsFeature(),
        new FeedbackFeature(),
        new ReplaysFeature(),
        new ChatFeature(),
    ];
}
