/*
 * Plays through the skill tree screen as a player would, with clicks, keys, drags and game time,
 * and compares what is shown with the state of SkillTree and Profile. Tests open the fair inside
 * Isolated.Run, set levels and electrons directly where they need them, and then open the tree.
 * The screen is looked up through SkillTreeUI2.instance after that opening. What a purchase did is
 * read from the nodes, the views and the balance.
 */
namespace Lumarra.Tests;

public class SkillTreeJourneys
{
    [Fact]
    public void ABodyIsBoughtAndWornByPointerAndThenFlies() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (tree, player) = (SkillTree.Instance, PlayerController.Instance!);
        // Lifts locks and level limits, so that the story's progress does not stand in the way of
        // the purchases below.
        tree.nodes.ForEach(node => (node.locked, node.MaxAvailableLevel) = (false, node.maxLevel));
        Profile.QuestComplete("Shopping money", 1, 600);

        game.OpenSkillTree();
        Assert.Null(Camera.Main);
        game.Acquire("Single Wheel", 5).Acquire("Walking", 2).Acquire("2 Legs").Acquire("Fly 1").Wear("Fly 1").CheckLayout();
        // Of the 600 electrons more than 200 must be gone. This is a bound rather than an exact
        // sum, since the balance may also grow while the game runs.
        Assert.True(Profile.Electrons < 400);

        var parked = player.Transform.Position;
        // The same key that lifts the body below must not move it while the tree is open; 0.1
        // leaves room for settling.
        game.Hold(0.5f, Key.W);
        Assert.True(Vector3.FlatDistance(parked, player.Transform.Position) < 0.1f);

        game.Press(Key.Escape).Frames(2).TurnCameraTo(Vector3.Zero, pitch: 30).Hold(1.5f, Key.W);
        Assert.True(player.Transform.Position.Y > 2);
        Assert.False(GenericCallBack.GamePaused);
    });

    [Fact]
    public void TheFogLiftsWithAnUpgradeAndAPriceTooHighIsRefused() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var tree = SkillTree.Instance;
        tree.DefaultNode!.MaxAvailableLevel = 2;
        // Pays for exactly one upgrade of the default node, so that too little is left when 2
        // Wheels is to be bought.
        Profile.QuestComplete("Shopping money", 1, tree.DefaultNode.Cost);
        game.OpenSkillTree();
        var screen = SkillTreeUI2.instance!;
        var twoWheels = screen.nodes.Single(view => view.nodeName == "2 Wheels");
        Assert.Equal(screen.fow.Alpha, Fog());

        game.Acquire("Single Wheel", 2).Seconds(1.2f);
        // The fog over the node is gone before its circle has faded in: at 1.2 seconds the circle
        // is part way, and two seconds later it is full.
        Assert.Equal((SkillTreeNodeUI2.State.Locked, 0f), (twoWheels.Status, Fog()));
        Assert.InRange(twoWheels.nodeCircle.Alpha, 0.05f, 0.95f);
        game.Seconds(2);
        Assert.Equal(1f, twoWheels.nodeCircle.Alpha);

        // The pop-up ignores Escape for its first three seconds.
        // Unlocked, its line turns from the locked colour to the unlocked one over three seconds.
        var line = twoWheels.parentLine!;
        twoWheels.UnLock();
        game.Seconds(1);
        Assert.NotEqual(twoWheels.lineLockedColor, line.Color);
        Assert.NotEqual(twoWheels.lineUnlockedColor, line.Color);
        // Escape comes one second in, so it is ignored and OK is still there to click; by 3.5
        // seconds the colour has arrived.
        game.Press(Key.Escape).Seconds(2.5f);
        Assert.Equal(twoWheels.lineUnlockedColor, line.Color);
        game.Click("OK", "2 Wheels/Node", "Buy");
        Assert.True(screen.errorInfo!.Entity.Active);
        // The second refusal starts the message's time afresh. It still shows 3 seconds after that
        // click, 6 after the first, and is gone at 5.5, so a time counted from the first click
        // would have run out too early.
        game.Seconds(3).Click("Buy").Seconds(3);
        Assert.True(screen.errorInfo.Entity.Active);
        game.Seconds(2.5f);
        Assert.False(screen.errorInfo.Entity.Active || twoWheels.TreeNode.IsOpened);

        float Fog() => screen.fow.GetColor(twoWheels.maskObj.Transform.LocalPosition.XY).A;
    });

    [Fact]
    public void TheCoreHangsOnTheMapAndIsCarriedWhenTheMapIsDragged() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        game.OpenSkillTree();
        var screen = SkillTreeUI2.instance!;
        var (core, map) = (screen.coreObj!, screen.zoomPanPanel!.Transform);
        Assert.Same(map, core.Parent);

        game.Until(() => core.Entity.Active);

        // Left alone, it drifts a unit a second.
        var resting = core.Position;
        game.Seconds(2);
        Assert.InRange(Vector3.Distance(resting, core.Position), 0, 2.1f);

        var middle = Screen.Size / 2;
        // The zoom comes before the positions are noted, so that its shift of the map is not taken
        // for part of the drag.
        game.PointAt(middle).Scroll(5).Frames(1);
        var (mapBefore, coreBefore) = (map.Position, core.Position);
        game.DragThrough([middle, middle + new Vector2(120, 0), middle + new Vector2(240, 0)]).Frames(1);

        // The core wanders meanwhile, but far less than the map was dragged.
        var (mapMoved, coreMoved) = (map.Position.X - mapBefore.X, core.Position.X - coreBefore.X);
        Assert.True(mapMoved > 100 && coreMoved > mapMoved / 2, $"the map moved {mapMoved}, the core {coreMoved}");
        Assert.True(map.LocalScale.X > 1.2f);
    });

    [Fact]
    public void TheDetailPanelBuysAndWearsABodyAndSaysWhenElectronsRunShort() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var tree = SkillTree.Instance;
        tree.nodes.ForEach(node => (node.locked, node.MaxAvailableLevel) = (false, node.maxLevel));
        var legs = tree.GetNode("2 Legs")!;
        Profile.QuestComplete("Shopping money", 1, 600);
        game.OpenSkillTree().Acquire("Single Wheel", 5).Acquire("Walking", 2);
        Profile.Electrons = 0;
        game.Click("2 Legs/Node", "Details");
        var detail = SkillTreeUI2.instance!.nodeDetailUi!;
        Assert.True(detail.Entity.Active);
        Assert.Equal(Localization.GetString("2 Legs", ""), detail.title.Text);
        Assert.DoesNotContain(LayoutAudit.Run(), fault => fault.Contains("/Node detail/"));
        game.Click("Node detail/Buy");
        Assert.Equal((true, false), (detail.error.Active, legs.IsOpened));

        // Exactly the price of buying and of equipping, so a charge too high in the first step
        // would make the second fail.
        Profile.Electrons = legs.Cost + legs.EquipCost;
        game.Click("Node detail/Buy");
        Assert.True(legs.IsOpened && !detail.error.Active);
        game.Click("Node detail/Equip");
        Assert.True(legs.IsEquiped && detail.equipped.Entity.Active && !detail.equip.Entity.Active);

        // Escape closes the panel on top and leaves the tree beneath it open.
        game.Press(Key.Escape).Frames(2);
        Assert.False(detail.Entity.Active);
        Assert.True(SkillTreeUI2.instance.Entity.Active);
    });

    [Fact]
    public void ANodeInTheFogSaysHowItIsWon() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().OpenSkillTree();
        var screen = SkillTreeUI2.instance!;
        Assert.Equal(SkillTreeNodeUI2.State.Hidden, screen.nodes.Single(view => view.nodeName == "2 Wheels").Status);
        game.Click("2 Wheels lock").Frames(2);
        Assert.True(screen.errorInfo!.Entity.Active);
        Assert.True(Controls.Shows("Solve the gear puzzle"));
    });
}
