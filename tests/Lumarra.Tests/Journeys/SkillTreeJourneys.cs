namespace Lumarra.Tests;

public class SkillTreeJourneys
{
    [Fact]
    public void ABodyIsBoughtAndWornByPointerAndThenFlies() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (tree, player) = (SkillTree.Instance, PlayerController.Instance!);
        tree.nodes.ForEach(node => (node.locked, node.MaxAvailableLevel) = (false, node.maxLevel));
        Profile.QuestComplete("Shopping money", 1, 600);

        game.OpenSkillTree();
        Assert.Null(Camera.Main);
        game.Acquire("Single Wheel", 5).Acquire("Walking", 2).Acquire("2 Legs").Acquire("Fly 1").Wear("Fly 1").CheckLayout();
        Assert.True(Profile.Electrons < 400);

        var parked = player.Transform.Position;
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
        Profile.QuestComplete("Shopping money", 1, tree.DefaultNode.Cost);
        game.OpenSkillTree();
        var screen = SkillTreeUI2.instance!;
        var twoWheels = screen.nodes.Single(view => view.nodeName == "2 Wheels");
        Assert.Equal(screen.fow.Alpha, Fog());

        game.Acquire("Single Wheel", 2).Seconds(1.2f);
        Assert.Equal((SkillTreeNodeUI2.State.Locked, 0f), (twoWheels.Status, Fog()));

        // The pop-up ignores Escape for its first three seconds.
        twoWheels.UnLock();
        game.Seconds(1).Press(Key.Escape).Seconds(2.5f).Click("OK", "2 Wheels/Node", "Buy");
        Assert.True(screen.errorInfo!.Entity.Active);
        game.Seconds(3).Click("Buy").Seconds(3);
        Assert.True(screen.errorInfo.Entity.Active);
        game.Seconds(2.5f);
        Assert.False(screen.errorInfo.Entity.Active || twoWheels.TreeNode.IsOpened);

        float Fog() => screen.fow.GetColor(twoWheels.maskObj.Transform.LocalPosition.XY).A;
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
