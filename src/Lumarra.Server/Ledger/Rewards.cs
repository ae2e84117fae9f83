using System.Globalization;

namespace Lumarra.Server;

/// <summary>What the game pays for each quest, achievement and day of a streak, from the tables that it pays from itself.</summary>
internal static class Rewards
{
    /// <summary>The most that each quest can pay, by the name under which the game completes it.</summary>
    public static readonly IReadOnlyDictionary<string, int> Quests = Read("QuestRewards.csv");

    public static readonly IReadOnlyDictionary<string, int> Achievements = Read("AchievementRewards.csv");

    /// <summary>The reward of each day of a streak, the first day first.</summary>
    public static readonly int[] Daily =
        [.. GameTables.Rows("DailyRewards.csv").OrderBy(row => Number(row[0])).Select(row => Number(row[1]))];

    private static Dictionary<string, int> Read(string table)
    {
        var rewards = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string[] row in GameTables.Rows(table))
        {
            rewards.TryAdd(row[0], Number(row[1]));
        }

        return rewards;
    }

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
