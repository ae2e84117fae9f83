namespace Lumarra.Tests;

public sealed class ObjectivesTests
{
    [Fact]
    public void ThePanelShowsTheLastTextInOrderAndRestoresWhatWasPushedOver() => Sandbox.Engine(game =>
    {
        var root = new Entity("Objective");
        var panel = root.Add(new UIObjectives { text = root.Add<Label>(), check = root.Add<Toggle>() });
        panel.Show("Main", "Tune", 2);
        game.Seconds(1.5f);
        panel.Push("Flag", "Find", 2);
        Assert.Equal("Tune", panel.text.Text);

        panel.Push("Main", "Climb", 2);
        Assert.Equal("Find", panel.text.Text);
        panel.Pop("Main");
        Assert.Equal("Tune", panel.text.Text);

        panel.Pop("Main");
        panel.Pop("Flag");
        game.Seconds(1.5f);
        Assert.Equal(("", true), (panel.text.Text, root.Active));
        game.Until(() => !root.Active, 1);
    });
}
