/*
 * Walks through Story in order with a running balance: income since the last step is added, then
 * the step's node is bought at once, even if that takes the balance below zero. Prices come from
 * the skill tree and income from the table of rates. The report collected on the way shows how
 * long a player would wait, or how much would be left over, at each purchase.
 */
namespace Lumarra.Tests;

/// <summary>Plays the story's rewards against the two tables, for a player who buys and equips everything as it comes.</summary>
public sealed class EconomyTests
{
    private const double MinutesPerStage = 1.5;
    private const double WalkingShare = 0.5;

    // A node is either a body that the stage unlocks or one whose next level it allows. Ship races count as third places.
    private static readonly (int Stage, int Reward, string? Node)[] Story =
    [
        (3, 10, "Single Wheel"), (4, 10, null), (7, 10, "2 Wheels"), (9, 10, "Single Wheel"), (12, 10, "Spheres"),
        (16, 10, "Single Wheel"), (19, 10, null), (22, 15, "Caterpillars tracks"), (26, 20, null), (28, 0, "4 Wheels"),
        (31, 15, "Single Wheel"), (36, 15, "Walking"), (38, 15, null), (41, 15, "Walking"), (44, 20, null), (48, 20, "4 Legs"),
        (51, 20, "Walking"), (54, 20, null), (57, 25, "2 Legs"), (60, 20, null), (63, 30, "Fly 1"), (67, 30, "Fly 2"), (70, 35, null),
    ];

    [Fact]
    public void EachBodyBecomesAffordableAboutWhenTheStoryUnlocksIt()
    {
        var tree = new SkillTree(DataFiles.Read("tables/SkillTree.csv"));
        Dictionary<string, ElectronData> rates = DataFiles.Read("tables/ElectronsGenerateRate.csv").Trim().Split('\n').Skip(1)
            .Select(line => ElectronData.FromRow(line.Split(','))).ToDictionary(row => row.skill);
        // Both tables have to name the same bodies in the same order.
        Assert.Equal(tree.nodes.Select(node => node.name), rates.Keys);

        (double balance, int stage, ElectronData body) = (0, 0, rates[SkillTree.DefaultBody]);
        var report = new List<(string Node, double MinutesToWait, double Spare)>();
        foreach ((int nextStage, int reward, string? name) in Story)
        {
            double perMinute = 60 * (WalkingShare * body.walkingRatePerSec + (1 - WalkingShare) * body.stopRatePerSec);
            // Income is earned with the body worn before this purchase. The first step covers
            // stages 0 to 3, which is 3 * 1.5 = 4.5 minutes.
            balance += (nextStage - stage) * MinutesPerStage * perMinute + reward;
            stage = nextStage;
            if (tree.GetNode(name) is not { } node)
            {
                continue;
            }

            Assert.True(node.IsAvailable, name);
            // The first purchase pays for equipping too and changes the body; a later level costs
            // only the node's price.
            int price = node.IsOpened ? node.Cost : node.Cost + node.EquipCost;
            body = node.IsOpened ? body : rates[node.name];
            node.level++;
            balance -= price;
            // A balance of -20 at 10 a minute is a wait of 2 minutes; 30 left after a price of 20
            // is a spare of 1.5.
            report.Add((node.name, Math.Round(-balance / perMinute, 1), Math.Round(balance / price, 1)));
        }

        Assert.True(report.All(step => step is { MinutesToWait: <= 4, Spare: <= 1.5 }), string.Join('\n', report));
        // Catches a level that Story leaves out or buys twice.
        Assert.All(tree.nodes, node => Assert.Equal(node.maxLevel, node.level));
    }
}
