namespace Lumarra.Tests;

public sealed class CoilDisplayTests
{
    [Fact]
    public void ARecordTooNewClearsTheSessionsSwitchesAndSaysSo() => Sandbox.Engine(game =>
    {
        var display = new Entity("Coils").Add(new LaserCoilDisplay());
        int resets = 0;
        display.resetEvent.Add(() => resets++);
        display.OnOpenDoor();
        display.OnConnectLeft();

        display.OnLoadSaveData("", [2, 0, 0, 0, 1, 1, 1, 1]);
        Assert.Equal(1, resets);
        Assert.Contains("Unsupported version: 2", game.Logged(LogLevel.Error));
        Assert.All(Record(display), flag => Assert.Equal(0, flag));

        // A readable record brings its switches back.
        display.OnLoadSaveData("", [1, 0, 0, 0, 1, 0, 1, 0]);
        Assert.Equal([1, 0, 1, 0], Record(display));
    });

    private static byte[] Record(LaserCoilDisplay display) => display.OnCollectSaveData("")[4..];
}
