/*
 * Builds the plain skill screens by hand and checks what they show and what their buttons do to
 * the skill tree. The board colours its nodes and opens a detail panel, the lists spawn a row per
 * node from a template, and the info panels say how a body is won. They share SkillTree.Instance
 * and Profile.Electrons, so a change made through one screen shows in the tree at once. The tests
 * lean on one rule: the default node, Single Wheel, must reach level 2 before 2 Wheels becomes
 * available.
 */
namespace Lumarra.Tests;

/// <summary>The first, plain screens of the skill tree, which nothing in the fair opens: each shows the tree and changes it.</summary>
public sealed class FirstSkillScreenTests
{
    [Fact]
    public void TheBoardShowsEachNodeByItsTitleAndItsPanelUnlocksBuysAndUpgrades() => Sandbox.Game(game =>
    {
        var tree = SkillTree.Instance;
        var (wheel, twoWheels) = (tree.DefaultNode!, tree.GetNode("2 Wheels")!);
        var board = new Entity("Board").Add(new SkillTreeConfig { detail = Detail(new Entity("Detail")) });
        // The board matches a config to its tree node by the title text, which Config sets to the
        // node's name.
        board.nodes = [Config(board.Entity, wheel.name), Config(board.Entity, twoWheels.name)];
        board.Open();
        // An owned node has a clear background and one that is not yet available a black one.
        Assert.Equal([Color.White.WithAlpha(0), Color.Black], board.nodes.Select(config => config.background.Color));
        Assert.Equal(Color.Green, board.nodes[0].outline.Color);

        board.OnNodeClick(board.nodes[1]);
        var detail = board.detail;
        Assert.Equal(("2 Wheels", "0/1"), (detail.title.Text, detail.level.Text));
        // Nothing can be done with a node that is not available, so the four buttons stay hidden.
        Assert.Equal([false, false, false, false], Shown(detail));

        // A level of the first body makes the second available, to be unlocked and then bought.
        (wheel.maxAvailableLevel, Profile.Electrons) = (5, 10_000);
        detail.Show(board, wheel);
        // An owned node below its limit can be equipped and upgraded.
        Assert.Equal([false, false, true, true], Shown(detail));
        detail.OnUpgradeClick();
        // The upgrade brought the wheel to level 2, so the same panel, shown again, now offers to
        // unlock the second body, which turns from black to grey on the board.
        detail.Show(board, twoWheels);
        Assert.Equal([false, true, false, false], Shown(detail));
        Assert.Equal(Color.Grey, board.nodes[1].background.Color);
        detail.OnUnlockClick();
        // Unlocking swaps the unlock button for the buy button without another call to Show.
        Assert.Equal([true, false, false, false], Shown(detail));
        detail.OnBuyClick();
        Assert.Equal((1, Color.White.WithAlpha(0)), (twoWheels.level, board.nodes[1].background.Color));

        board.Close();
        Assert.False(board.Entity.Active);

        // The flags come in the order buy, unlock, equip, upgrade, which the expected lists above
        // follow.
        static bool[] Shown(SkillTreeNodeDetail panel) =>
            [panel.buy.Entity.Active, panel.unlock.Entity.Active, panel.equip.Entity.Active, panel.upgrade.Entity.Active];
    });

    [Fact]
    public void TheListsFillWithOwnedAndAvailableNodesAndChangeThemFreeOfCharge() => Sandbox.Game(game =>
    {
        var tree = SkillTree.Instance;
        // Stands in for a list row: the lists spawn it for each node and fill in the parts that
        // are set here.
        var item = new Template("Skill item", root =>
        {
            var buy = root.Child("Buy").Add<Button>();
            var unlock = root.Child("Unlock").Add<Button>();
            root.Add(new SkillTreeNodeUI
            {
                skillName = root.Child("Name").Add<Label>(),
                skillLevel = root.Child("Level").Add<Label>(),
                skillCost = root.Child("Cost").Add<Label>(),
                background = root.Add<Image>(),
                buyBtn = buy,
                unlockBtn = unlock,
            });
        });
        // The root starts hidden so that template, containers and level limit are set before
        // activation fills the lists.
        var root = new Entity("Lists").Hidden();
        var lists = root.Add(new SkillTreeUI { nodeItemTemplate = item, currentContainer = root.Child("Owned"), availableContainer = root.Child("Available") });
        tree.DefaultNode!.maxAvailableLevel = 5;
        root.Active = true;
        Assert.Equal(["Single Wheel"], Names(lists.currentContainer));
        Assert.Equal(lists.skillColor, lists.currentContainer.Transform.Children[0].Entity.Require<SkillTreeNodeUI>().background.Color);

        float electrons = Profile.Electrons;
        lists.OnBuy(tree.DefaultNode.id);
        game.Frames(1);
        // These lists raise the level from 1 to 2 and leave the electrons alone, unlike the detail
        // panel of the board.
        Assert.Equal((2, electrons), (tree.DefaultNode.level, Profile.Electrons));
        // Level 2 of the default node has just made this one available, and the list is refilled
        // by the purchase itself.
        Assert.Contains("2 Wheels", Names(lists.availableContainer));

        var twoWheels = tree.GetNode("2 Wheels")!;
        lists.OnUnlock(twoWheels.id);
        Assert.False(twoWheels.locked);
        // An unknown id must be reported in the log and not thrown as an exception.
        lists.OnBuy(999);
        Assert.Equal("Cannot buy node with id: 999", game.Logged(LogLevel.Error)[^1]);

        // Rows that have been destroyed can still hang in the container after a refill, so the
        // ones that no longer exist are left out.
        static List<string> Names(Entity list) =>
            [.. list.GetAllInChildren<SkillTreeNodeUI>().Where(each => each.Entity.Exists).Select(each => each.skillName.Text)];
    });

    [Fact]
    public void TheInfoPanelsSayHowTheFirstBodiesAreWonAndWhatLevelTheyNeed() => Sandbox.Game(game =>
    {
        var tree = SkillTree.Instance;
        var info = new Entity("Unlock info").Add(new SkillTreeUnlockInfoUI
        {
            picture = new Entity("Picture").Add<Image>(),
            title = new Entity("Title").Add<Label>(),
            location = new Entity("Where").Add<Label>(),
            vexaRace = Content.Icons.Rocket,
            spheres = "Spheres",
            vexaRaceLocation = "Hall of Wings",
        });
        info.Show(tree.GetNode("Spheres")!);
        Assert.Equal((Content.Icons.Rocket, Localization.GetString("Spheres", ""), Localization.GetString("Hall of Wings", "")),
            (info.picture.Sprite, info.title.Text, info.location.Text));
        // The panel is used again for a node it has no information on, so picture and texts of the
        // previous node must be cleared.
        info.Show(tree.DefaultNode!);
        Assert.Equal((null, "", ""), (info.picture.Sprite, info.title.Text, info.location.Text));

        var upgrade = new Entity("Upgrade info").Add(new SkillTreeUpgradeInfoUI { minLevelText = new Entity("Level").Add<Label>() });
        // The level comes from what the node requires of another; the default node requires
        // nothing and shows 0.
        upgrade.Show(tree.GetNode("2 Wheels")!);
        Assert.Equal("2", upgrade.minLevelText.Text);
        upgrade.Show(tree.DefaultNode!);
        Assert.Equal("0", upgrade.minLevelText.Text);
    });

    /// <summary>
    /// Gives each label and button a child entity of its own, because the panel hides a button by
    /// switching off its entity, which would take anything else on it along.
    /// </summary>
    private static SkillTreeNodeDetail Detail(Entity root) => root.Add(new SkillTreeNodeDetail
    {
        title = root.Child("Title").Add<Label>(),
        desc = root.Child("About").Add<Label>(),
        level = root.Child("Level").Add<Label>(),
        cost = root.Child("Cost").Add<Label>(),
        unlock = root.Child("Unlock").Add<Button>(),
        equip = root.Child("Equip").Add<Button>(),
        upgrade = root.Child("Upgrade").Add<Button>(),
        buy = root.Child("Buy").Add<Button>(),
    });

    private static SkillTreeNodeConfig Config(Entity board, string name)
    {
        var node = board.Child(name);
        var config = node.Add(new SkillTreeNodeConfig
        {
            title = node.Child("Title").Add<Label>(),
            background = node.Add<Image>(),
            outline = node.Child("Outline").Add<Image>(),
        });
        config.title.Text = name;
        return config;
    }
}
