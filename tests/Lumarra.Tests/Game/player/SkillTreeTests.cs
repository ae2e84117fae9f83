/*
 * Checks the skill tree's prices, dependencies, save records and the way a body is obtained. The
 * first tests use a tree parsed from the small table, which xUnit rebuilds for each case. The last
 * plays two games on SkillTree.Instance, with the data folder carrying progress between them.
 */
namespace Lumarra.Tests;

public sealed class SkillTreeTests
{
    /// <summary>
    /// A row without an id adds a need to the row above, and a need of 0 counts for nothing, so
    /// Spheres ends up with two.
    /// </summary>
    internal const string Table = """
        id,name,type,maxLevel,cost,speed,raceSpeed,needs,level
        1,Single Wheel,skill,5,100,0.4,0.2,0,0
        2,Battery,energy,1,5,1,1,0,0
        3,Spheres,skill,1,10,0.5,0.2,2,1
        ,,,0,0,0,0,0,0
        ,,,0,0,0,0,1,1
        4,Walking,skill,3,10,1,1,99,1
        """;

    private readonly SkillTree tree = new(Table);

    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(1, 120, 100)]
    [InlineData(3, 173, 144)]
    [InlineData(5, 208, 208)]
    public void PricesGrowByAFifthPerLevel(int level, int cost, int equipCost)
    {
        // Each level multiplies 100 by 1.2, rounded up, and equipping costs one level less. At the
        // maximum of 5 the price stays at level 4's: 207.36 becomes 208.
        SkillTreeNode wheel = tree.DefaultNode!;
        wheel.level = level;
        Assert.Equal((cost, equipCost), (wheel.Cost, wheel.EquipCost));
    }

    [Fact]
    public void ABodyWithoutLevelsGrowsWithTheBodyItDependsOn()
    {
        SkillTreeNode spheres = tree.GetNode("Spheres")!;
        Assert.Equal((2, false, true), (spheres.dependancies.Count, spheres.IsAvailable, tree.GetNode("Walking")!.IsAvailable));

        (tree.DefaultNode!.level, spheres.level) = (3, 1);
        // Progress is 3 of 5 levels. The bonus fits the steps above level 1, 2 of 4, so speed is 1
        // + 0.5 * 0.5 = 1.25.
        Assert.Equal((1.25f, 1.1f, 0.6f), (spheres.SpeedFactor, spheres.RaceSpeedFactor, spheres.Progress));
    }

    [Fact]
    public void OlderRecordsAreReadAndTheNewestIsWritten()
    {
        Load(1, 3, 1, 0, 77, 1, 4, 9);
        Assert.Equal(Layout.Of(4, 4, 1, 1, false, 1, 2, 0, true, 1, 3, 0, true, 1, 4, 9, false, 3, 0), SaveRecord.Bytes(tree.Save));

        Load(3, 1, 4, 0, true, 3);
        // Version 5 is newer than the written 4, so this record is ignored and the one before it
        // stands.
        Load(5, 1, 4, 2, false, 2, 1);
        Assert.Equal(Layout.Of(4, 4, 1, 1, false, 1, 2, 0, true, 1, 3, 0, true, 1, 4, 0, true, 1, 3), SaveRecord.Bytes(tree.Save));

        void Load(params object[] fields) => tree.Load(new BinaryReader(new MemoryStream(Layout.Of(fields))));
    }

    [Fact]
    public void ABodyIsUnlockedBoughtAndEquippedInThatOrderAndStaysAfterARestart()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        Sandbox.Game(game =>
        {
            SkillTree skills = SkillTree.Instance;
            SkillTreeNode body = skills.GetNode("2 Wheels")!;
            // The successful steps together must use up exactly this, leaving 0.
            Profile.Electrons = 2 * body.cost;
            Assert.False(skills.BuyNode(body));
            Assert.True(skills.UnlockNode(body));
            Assert.False(skills.BuyNode(body));
            Assert.True(skills.RewardUpgradeNode(skills.DefaultNode));
            Assert.False(skills.EquipNode(body));
            Assert.True(skills.BuyNode(body) && skills.EquipNode(body));
            Assert.False(skills.EquipNode(body));
            Assert.Equal((0, "no enough electrons"), (Profile.Electrons, game.Logged(LogLevel.Error)[^1]));
        }, options: options);

        Sandbox.Game(game => Assert.True(SkillTree.Instance.Equipped is { name: "2 Wheels", IsEquiped: true, level: 1 }), options: options);
    }
}
