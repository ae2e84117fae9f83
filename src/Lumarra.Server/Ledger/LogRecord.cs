namespace Lumarra.Server;

/// <summary>One entry of a player's action log, reduced to what the ledger acts on. The base kind only marks the time.</summary>
internal record LogRecord
{
    /// <summary>When the record was made, in Unix milliseconds by the player's clock.</summary>
    public long Date { get; init; }

    public sealed record Started : LogRecord;

    public sealed record Quit : LogRecord;

    public sealed record Settings(string Language, bool Push) : LogRecord;

    public sealed record NameSet(string Name) : LogRecord;

    public sealed record PictureSet(byte[] Jpeg) : LogRecord;

    public sealed record PavilionDiscovered(string Name) : LogRecord;

    public sealed record PuzzleSolved(string Name) : LogRecord;

    public sealed record RaceStarted : LogRecord;

    public sealed record RaceWon(string Name) : LogRecord;

    public sealed record QuestCompleted(string Name, int Electrons) : LogRecord;

    public sealed record AchievementReported(string Id) : LogRecord;

    public sealed record AchievementClaimed(string Id, int Electrons) : LogRecord;

    public sealed record DailyRewardClaimed(int Day) : LogRecord;

    public sealed record EventMembership(int EventId, bool Joined) : LogRecord;

    /// <summary>A payment for a skill. It carries the time played since the previous payment or upload.</summary>
    public record SkillPaid(string Skill, int Cost, PlayTime Played) : LogRecord;

    public sealed record SkillBought(string Skill, int Cost, PlayTime Played) : SkillPaid(Skill, Cost, Played);

    public sealed record SkillEquipped(string Skill, int Cost, PlayTime Played) : SkillPaid(Skill, Cost, Played);

    /// <param name="Level">The level that the upgrade reaches.</param>
    public sealed record SkillUpgraded(string Skill, int Level, int Cost, PlayTime Played) : SkillPaid(Skill, Cost, Played);
}
