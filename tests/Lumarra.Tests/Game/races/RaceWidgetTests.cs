using ZV.Race;
namespace Lumarra.Tests;

public sealed class RaceWidgetTests
{
    [Theory]
    [InlineData(1000, "1000m")]
    [InlineData(1001, "1.0km")]
    [InlineData(10000, "10.0km")]
    [InlineData(10001, "10km")]
    public void GapsAreWrittenInMetresOrKilometres(int metres, string text) => Assert.Equal(text, PlayerDistanceUI.Format(metres));

    [Theory]
    [InlineData(900, 270, 590, 310, 135)]
    [InlineData(-900, -400, -590, -310, -45)]
    [InlineData(-900, 20, -590, 20, -90)]
    [InlineData(10, 270, 10, 310, 180)]
    [InlineData(10, 20, 10, 90, 0)]
    public void TheArrowStaysOnTheCanvas(float x, float y, float placeX, float placeY, float angle) =>
        Assert.Equal((new Vector2(placeX, placeY), angle), PlayerDistanceUI.Pin(new Vector2(x, y), new Vector2(640, 360)));

    [Fact]
    public void TheMentorDropsALineWhileTalkingUnlessForced() => Sandbox.Game(game =>
    {
        var mentor = new Entity("Race").ScreenCanvas().MentorPanel();
        mentor.Say("RaceIntro");
        game.Until(() => mentor.isTalking);
        mentor.Say("RoadBlockHit");
        game.Seconds(2);
        Assert.Equal("RaceIntro", mentor.key);
        mentor.ForceSay("RoadBlockHit");
        game.Until(() => mentor.key == "RoadBlockHit", seconds: 2).Until(() => mentor.visibility == 0, seconds: 9);
    }, "EmptyScene");

    [Fact]
    public void ARecordSurvivesTrailingBytesAndRubbishReadsAsNone() => Sandbox.Engine(_ =>
    {
        string file = Path.Combine(App.DataFolder, TrackRecord.k_FolderName, "Loop3.dat");
        TrackRecord.Save(new TrackRecord { trackName = "Loop", laps = 3, time = 61.5f });
        File.AppendAllText(file, "more");
        Assert.Equal(61.5f, TrackRecord.Load("Loop", 3).time);
        File.WriteAllBytes(file, [255, 255, 255, 255, 255, 1]);
        var none = TrackRecord.Load("Loop", 3);
        Assert.Equal(("Loop", 3, float.PositiveInfinity), (none.trackName, none.laps, none.time));
    });

    [Fact]
    public void ARestartThatFailsToTidyTheScreenIsLoggedAndStillRestarts() => Sandbox.Engine(game =>
    {
        var screen = new Entity("Race screen").Add<UIVexaRace>();
        screen.Entity.Child("Ahead").Add<PlayerDistanceUI>();
        int restarts = 0;
        screen.RestartEvent.Add(() => restarts++);

        // The indicator has no label to fade.
        screen.OnRestartClicked();
        Assert.Equal(1, restarts);
        Assert.Contains(nameof(NullReferenceException), Assert.Single(game.TakeExceptions()));
    });

    [Fact]
    public void TheRaceMusicSkipsToWhereTheRaceBegins() => Sandbox.Engine(game =>
    {
        var source = new Entity("Music").Add(new SoundSource { Clip = new SoundClip("Theme", 60, _ => { }) });
        var music = source.Entity.Add<RaceMusic>();
        source.Play();
        game.Frames(6);
        music.Skip();
        game.Frames(6);
        Assert.InRange(source.Time, music.skipTo, music.skipTo + 0.5f);
    });

    [Fact]
    public void TheChaseCameraWidensToItsTeleportView() => Sandbox.Engine(game =>
    {
        var rig = new Entity("Chase");
        var lens = rig.Child("Lens").Add(new Camera { FieldOfView = 60 });
        var chase = rig.Add(new RacerCamera { teleportFOV = 80 });
        chase.InitCamera(new Entity("Ship").Transform, null);
        chase.SetTeleportFOV();
        game.Seconds(4);
        Assert.InRange(lens.FieldOfView, 79, 80);
    });
}
