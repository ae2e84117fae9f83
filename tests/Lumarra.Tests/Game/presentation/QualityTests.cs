namespace Lumarra.Tests;

public sealed class QualityTests
{
    [Theory]
    [InlineData(null, 50, 30, 0)]
    [InlineData(null, 100, 100, 2)]
    [InlineData(150, 100, 100, 2)]
    [InlineData(50, 100, 50, 1)]
    public void TheServerCapsTheStoredQuality(int? stored, int cap, int expected, int level) => Sandbox.Game(game =>
    {
        game.Seconds(1);
        Profile.DeleteKey("DeviceQuality");
        if (stored is { } quality)
        {
            Profile.Quality = quality;
        }

        using var server = new ScriptedServer(ScriptedServer.Always(503)).Use();
        QualityManager.createOnAppStart();
        game.Seconds(1);
        server.Answer = ScriptedServer.Always(200, $$$"""{"Details":{"DeviceQuality":{{{cap}}},"Multiplayer":0}}""");
        game.Seconds(5);
        Assert.Equal((expected, GraphicsQuality.Level(level), false), (Profile.Quality, Graphics.Quality, QualityManager.AllowMultiplayer));
    });

    [Fact]
    public void AStoredResolutionOutsideTheListFallsBack() => Sandbox.Game(game =>
    {
        Profile.ScreenResolution = 99;
        new Entity("Applier").Add<ScreenResolutionQuality>();
        game.Frames(1);
        Assert.Equal((0, Profile.Resolutions[0].Width), (Profile.ScreenResolution, Graphics.PictureWidth));
    });
}
