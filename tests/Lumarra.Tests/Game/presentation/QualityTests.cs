/*
 * Checks which graphics settings the game ends up with at its start. The quality tests set a
 * renderer name and a stored quality first, since QualityManager works from both once
 * createOnAppStart is called, then let game time pass and compare the profile with the graphics
 * state. One runs against a scripted server that limits the quality, the other offline. The
 * resolution test needs only its own component and one frame.
 */
namespace Lumarra.Tests;

public sealed class QualityTests
{
    private const string Software = "llvmpipe (LLVM 19.1.1, 256 bits)", Card = "NVIDIA GeForce RTX 3060/PCIe/SSE2";

    /// <summary>
    /// A stored 150 under a cap of 100 drops to 100, while a stored 50 stays 50. With nothing
    /// stored the renderer decides first: the software one gets 30 even under a cap of 150. A cap
    /// of 50 then gives 30, not 50, so the cap is not simply copied into the profile.
    /// </summary>
    [Theory]
    [InlineData(null, 50, 30, 0, null)]
    [InlineData(null, 100, 100, 2, null)]
    [InlineData(150, 100, 100, 2, null)]
    [InlineData(50, 100, 50, 1, null)]
    [InlineData(null, 150, 30, 0, Software)]
    [InlineData(null, 150, 100, 2, Card)]
    [InlineData(null, 50, 30, 0, Card)]
    [InlineData(150, 150, 150, 3, Software)]
    public void TheServerCapsTheStoredQuality(int? stored, int cap, int expected, int level, string? renderer) => Sandbox.Game(game =>
    {
        game.Seconds(1);
        Graphics.Device = renderer is null ? null : new Renderer(renderer);
        Profile.DeleteKey("DeviceQuality");
        if (stored is { } quality)
        {
            Profile.Quality = quality;
        }

        // The server refuses at first, so the cap can only arrive through a later request, after
        // the answer has been changed below. That proves that a failed first request is not final.
        using var server = new ScriptedServer(ScriptedServer.Always(503)).Use();
        QualityManager.createOnAppStart();
        game.Seconds(1);
        server.Answer = ScriptedServer.Always(200, $$$"""{"Details":{"DeviceQuality":{{{cap}}},"Multiplayer":0}}""");
        game.Seconds(5);
        Assert.Equal((expected, GraphicsQuality.Level(level), false), (Profile.Quality, Graphics.Quality, QualityManager.AllowMultiplayer));
    });

    [Theory]
    [InlineData(Software, 30, 0)]
    [InlineData(Card, 100, 2)]
    public void OfflineAFirstStartTakesTheRenderersQualityAndTheSettingsShowIt(string renderer, int expected, int level) => Sandbox.Game(game =>
    {
        Graphics.Device = new Renderer(renderer);
        Profile.DeleteKey("DeviceQuality");
        QualityManager.createOnAppStart();
        game.Frames(2);
        Assert.Equal((expected, GraphicsQuality.Level(level)), (Profile.Quality, Graphics.Quality));

        // Beside the appliers lies the frame rate's, which sets nothing.
        Assert.Equal(2000, Find.Named(nameof(QualityManager))!.Require<SetTargetFPS>().TargetFPS);
    }, options: new JourneyOptions { Offline = true });

    [Fact]
    public void AStoredResolutionOutsideTheListFallsBack() => Sandbox.Game(game =>
    {
        // Index 99 is replaced by 0 in the profile itself, not just for the picture, so later
        // readers get a valid index too.
        Profile.ScreenResolution = 99;
        new Entity("Applier").Add<ScreenResolutionQuality>();
        game.Frames(1);
        Assert.Equal((0, Profile.Resolutions[0].Width), (Profile.ScreenResolution, Graphics.PictureWidth));
        var (width, height) = Profile.Resolutions[0];
        Assert.Contains($"Set Resolution to {width} x {height} @ 60Hz", game.Logged(LogLevel.Info));
    });

    /// <summary>A graphics device that only tells its name.</summary>
    private sealed class Renderer(string name) : IGraphicsDevice
    {
        string IGraphicsDevice.Renderer => name;

        public void Draw(DrawList list)
        {
        }

        public void Clear(RenderTarget target, Color color)
        {
        }

        public void Read(RenderTarget target, Span<Pixel> pixels)
        {
        }

        public void Read(Texture texture, Span<byte> bytes)
        {
        }
    }
}
