/*
 * Checks what the race shows and plays: distance labels and arrows, the mentor, lap times, saved
 * records, restart, music, the chase camera and the standings. Pure rules such as Format and Pin
 * are called directly, while the rest builds just the entities it needs and steps the game. The
 * standings test moves two racers with Along over routes of different length. Lapper gives the
 * times panel a racer with fixed times.
 */
using ZV.Race;
namespace Lumarra.Tests;

public sealed class RaceWidgetTests
{
    /// <summary>
    /// Both limits belong to the range below them: 1000 is still metres and 10000 still has a
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000m")]
    [InlineData(1001, "1.0km")]
    [InlineData(10000, "10.0km")]
    [InlineData(10001, "10km")]
    public void GapsAreWrittenInMetresOrKilometres(int metres, string text) => Assert.Equal(text, PlayerDistanceUI.Format(metres));

    /// <summary>
    /// Half the canvas is 640 by 360, and the arrow is held 50 inside that, at 590 by 310. A target
    /// well inside, such as (10, 20), gets the arrow 70 above it at angle 0. At (10, 270) that
    /// would be 340, so it stops at 310 and turns to 180.
    /// </summary>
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
        // The wait gives the second line time to show up wrongly before the key is checked.
        game.Seconds(2);
        Assert.Equal("RaceIntro", mentor.key);
        mentor.ForceSay("RoadBlockHit");
        game.Until(() => mentor.key == "RoadBlockHit", seconds: 2).Until(() => mentor.visibility == 0, seconds: 9);
    }, "EmptyScene");

    [Fact]
    public void TheTimesPanelReadsItsLinesInTheChosenLanguage() => Sandbox.Game(game =>
    {
        // The best lap comes from the record for one lap, though this race has two. Its 41.256 is
        // shown rounded as 41.26.
        TrackRecord.Save(new TrackRecord { trackName = "Loop", laps = 1, time = 41.256f });
        var track = new Entity("Track").Add(new TrackManager { trackName = "Loop", raceLapTotal = 2 });
        var panel = new Entity("Times").Add(new TimeDisplay
        {
            trackManager = track,
            textComponent = new Entity("Text").Add<Label>(),
            initialDisplayOptions = [TimeDisplay.DisplayOptions.Race, TimeDisplay.DisplayOptions.FinishedAndCurrentLaps, TimeDisplay.DisplayOptions.HistoricalBestLap],
        });
        // One lap of 30.5 is finished and the second has run for 2.25, which makes the total
        // 32.75.
        panel.RebindRacer(new Lapper([30.5f], 2.25f));
        game.Frames(1);
        Assert.Equal("Total: 32.75\nLap 1: 30.5\nLap 2: 2.25\nBest Lap Ever: 41.26\n", panel.textComponent.Text);
        // Nothing but the language changes here, so the panel has to write its text again by
        // itself on the next frame.
        Profile.CurrentLanguageCode = LanguageCode.FR;
        game.Frames(1);
        Assert.Equal("Total: 32.75\nTour 1: 30.5\nTour 2: 2.25\nRecord du tour: 41.26\n", panel.textComponent.Text);
    }, "EmptyScene");

    [Fact]
    public void ARecordSurvivesTrailingBytesAndRubbishReadsAsNone() => Sandbox.Engine(_ =>
    {
        // A record's file is named by its track and its number of laps.
        string file = Path.Combine(App.DataFolder, TrackRecord.k_FolderName, "Loop3.dat");
        TrackRecord.Save(new TrackRecord { trackName = "Loop", laps = 3, time = 61.5f });
        File.AppendAllText(file, "more");
        Assert.Equal(61.5f, TrackRecord.Load("Loop", 3).time);
        File.WriteAllBytes(file, [255, 255, 255, 255, 255, 1]);
        // A file that cannot be read still gives a record for the track and laps asked for, with
        // an infinite time.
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
        // The event must be raised although the tidying threw, and exactly one exception must have
        // been logged.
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
        // The upper limit leaves room for the frames played since the skip.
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
        // The view starts at 60 and must come close to 80 without passing it.
        Assert.InRange(lens.FieldOfView, 79, 80);
    });
    [Fact]
    public void TheStandingsPutARivalWhoTookTheLongerLineAheadWhenItIsAhead() => Sandbox.Engine(game =>
    {
        var road = Props.At(Vector3.Zero).Add<LinePath>();
        road.SetWorldPoints([new(0, 0, 0), new(0, 0, 20), new(30, 0, 20)]);
        var player = Entrant("Player", road);
        var rival = Entrant("Rival", road);

        // Both round the corner; the rival takes it wide and comes out two metres in front.
        Vector3[] centre = [new(0, 0, 0), new(0, 0, 20), new(20, 0, 20)];
        // The outer route is 24 + 26 = 50 metres long and the centre one 20 + 20 = 40. Both are
        // covered in the same steps, ending at x 22 and x 20.
        Vector3[] outer = [new(-4, 0, 0), new(-4, 0, 24), new(22, 0, 24)];
        for (int step = 0; step <= 300; step++)
        {
            (player.Transform.Position, rival.Transform.Position) = (Along(centre, step / 300f), Along(outer, step / 300f));
            // A frame after each small move lets the racers follow their progress round the
            // corner, which one jump to the end would not.
            game.Frames(1);
        }

        // Summed from what each move gains along the nearest stretch, the wide line counts short.
        Assert.True(rival.Order > player.Order && rival.Distance < player.Distance, $"orders {rival.Order}, {player.Order}; distances {rival.Distance}, {player.Distance}");
        var screen = new Entity("Race screen").Add<UIVexaRace>();
        var race = new Entity("Race").Add(new VexaRaceController { vexaRaceUI = screen });
        race.racers.AddRange([player, rival]);
        // Three rows for two racers leave one over, which the panel has to hide.
        var rows = Enumerable.Range(0, 3).Select(i => new Entity($"Row {i}").Add(new UIRaceItem { text = new Entity("Name").Add<Label>() })).ToArray();
        var standings = new Entity("Standings").Add(new UIRaceFinal { items = rows, raceController = race });
        standings.Show();
        Assert.Equal(["Rival", "Player"], rows.Where(row => row.Entity.Active).Select(row => row.text.Text));
        Assert.False(rows[2].Entity.Active);
    });

    private static Racer Entrant(string name, LinePath road)
    {
        // The test sets the positions itself, so the body is kinematic and physics does not push
        // it off its route.
        var robot = Assets.Spawn<BasicBehaviour>("Robots/2 Wheels").Entity;
        (robot.Name, robot.Require<Body>().IsKinematic) = (name, true);
        var racer = robot.Add<Racer>();
        racer.path = road;
        racer.Reset();
        racer.UnpauseTimer();
        return racer;
    }

    /// <summary>
    /// Gives the point at a share of the route's whole length, not of its number of legs. On the
    /// centre route a share of 0.75 is 30 metres: 20 use up the first leg, and the other 10 are
    /// half of the second, at (10, 0, 20).
    /// </summary>
    private static Vector3 Along(Vector3[] route, float share)
    {
        float[] legs = [.. route.Zip(route.Skip(1), Vector3.Distance)];
        float left = share * legs.Sum();
        // The index goes up first, so legs[i - 1] is the leg just passed.
        for (int i = 0; i < legs.Length; i++, left -= legs[i - 1])
        {
            if (left <= legs[i])
            {
                // A leg of no length would divide by zero, so its start is taken.
                return Vector3.Lerp(route[i], route[i + 1], legs[i] == 0 ? 0 : left / legs[i]);
            }
        }

        // Rounding can leave a tiny rest after the last leg, and the route's end is then the
        // answer.
        return route[^1];
    }

    /// <summary>
    /// A racer with fixed times: the laps given are finished, and the running time belongs to the
    /// lap after them.
    /// </summary>
    private sealed class Lapper(List<float> laps, float running) : IRacer
    {
        public void PauseTimer() { }

        public void UnpauseTimer() { }

        public void HitStartFinishLine() { }

        public int GetCurrentLap() => laps.Count + 1;

        public List<float> GetLapTimes() => laps;

        public float GetLapTime() => running;

        public float GetRaceTime() => running + laps.Sum();

        public string GetName() => nameof(Lapper);
    }
}
