/*
 * Checks the three reward tables and returns one flat list of messages, empty when all is well.
 * Problems of reading come first, then rows that pay zero or less, then achievements matched both
 * ways against the enum, and last the daily rows.
 */
using System.Globalization;

namespace Lumarra.Tools;

/// <summary>The tables of rewards read well, pay something in every row, and list the achievements and days that there are.</summary>
public sealed class RewardTableCheck : IContentCheck
{
    public IEnumerable<string> CheckData()
    {
        RewardTable[] tables = [Profile.QuestRewards, Profile.AchievementRewards, Profile.DailyRewards];
        string[] achievements = Enum.GetNames<Profile.GameAchievements>();
        // Range takes a count as its second argument, so a LongestStreak of 6 gives "1" to "7";
        // the table's names must equal that sequence, order included.
        string[] days = [.. Enumerable.Range(1, Profile.LongestStreak + 1).Select(day => day.ToString(CultureInfo.InvariantCulture))];
        return
        [
            .. tables.SelectMany(table => table.Problems),
            .. from table in tables
               from name in table.Names
               where table.ElectronsOf(name) <= 0
               select $"{table.Name}: \"{name}\" pays nothing",
            .. achievements.Except(Profile.AchievementRewards.Names).Select(id => $"AchievementRewards has no row for {id}"),
            .. Profile.AchievementRewards.Names.Except(achievements).Select(id => $"AchievementRewards: there is no achievement {id}"),
            .. Profile.DailyRewards.Names.SequenceEqual(days)
                ? []
                : new[] { $"DailyRewards must list the days 1 to {days.Length} in order, one for each day of the longest streak" },
        ];
    }
}
