using Lumarra.Server;

namespace Lumarra.Tests;

/// <summary>Quests of the game's own reward table, which the server pays as the game does; an invented one it pays nothing.</summary>
internal static class RealQuests
{
    /// <summary>Completes the best-paying quests not done yet until they have paid at least that much, and gives what they paid.</summary>
    public static int Complete(int atLeast)
    {
        int paid = 0;
        foreach ((string name, int reward) in Best())
        {
            if (paid >= atLeast)
            {
                break;
            }

            if (Profile.QuestComplete(name, Profile.ElectronReward, reward))
            {
                paid += reward;
            }
        }

        Assert.True(paid >= atLeast, $"the game's quests pay only {paid} electrons in all");
        return paid;
    }

    /// <summary>One quest and what it pays, the best-paying first.</summary>
    public static (string Name, int Reward) Any(int index = 0) => Best().ElementAt(index);

    private static IEnumerable<(string, int)> Best() =>
        Rewards.Quests.OrderByDescending(row => row.Value).Select(row => (row.Key, row.Value));
}
