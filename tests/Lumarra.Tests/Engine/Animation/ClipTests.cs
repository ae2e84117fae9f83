/*
 * Checks keyframed clips, the player that runs them, timelines and the follow camera by stepping a
 * simulated game and reading back the result. Apart from the ease check, a test runs inside
 * Sandbox.Engine, whose game object moves time on only when told to; the expected values count 60
 * frames as one second. The usual path is to build entities and a clip, start playback, step, then
 * compare positions, flags or a string of notes. Gauge is the component that the clips animate and
 * call into.
 */
namespace Lumarra.Tests;

public sealed class ClipTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumping()
    {
        // Step is left out because a jump is its purpose. For the others the ends must be exact,
        // and a thousandth of the way may change the value by 0.02 at most, a slope of 20.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02f, 0.02f));
        }
    }

    [Fact]
    public void AClonePlaysTheClipOnItsOwnParts() => Sandbox.Engine(game =>
    {
        // Half way through, the linear move gives Y = 1, while the InQuad key gives an alpha of
        // 0.5 * 0.5 = 0.25. The last track names a part that does not exist, and playback has to
        // carry on regardless.
        var clip = new Clip("Open") { Ease = Ease.Linear }
            .Move("Lid", (0, Vector3.Zero), (1, new(0, 2, 0)))
            .Animate("Lid", (Gauge g) => g.Tint.A, (0, 0), (1, 1, Ease.InQuad))
            .Show("Hinge/Lid", (0, true), (0.9f, false))
            .Move("No such part", (0, Vector3.One));
        var original = new Entity("Box");
        var lid = original.Child("Hinge").Child("Lid").Add<Gauge>();
        original.Add(new ClipPlayer(clip));

        var player = original.Clone().Require<ClipPlayer>();
        var copy = player.GetInChildren<Gauge>()!;
        player.Play();
        game.Frames(30);
        Assert.Equal(1, copy.Transform.LocalPosition.Y, 0.001f);
        Assert.Equal(0.25f, copy.Tint.A, 0.001f);
        Assert.Equal((1, true), (copy.Tint.R, copy.Entity.Active));

        // Frame 61 lies past the one-second end: the last keys hold, the part hidden at 0.9 stays
        // hidden and the player has stopped. The original's lid must not have moved, since the
        // clone resolves part names below itself.
        game.Frames(31);
        Assert.Equal((2, false, false), (copy.Transform.LocalPosition.Y, copy.Entity.Active, player.IsPlaying));
        Assert.Equal((Vector3.Zero, Color.White), (lid.Transform.LocalPosition, lid.Tint));
    });

    /// <summary>
    /// In 2.2 seconds a one-second loop crosses its seam twice, and there the call at 0 comes
    /// before the one at 1, hence "ac" in the middle. PingPong turns at 1 and is back at 0 after
    /// two seconds, so each turning point is noted once. A negative speed starts from the end.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 1, "abc")]
    [InlineData(Wrap.Once, -1, "cba")]
    [InlineData(Wrap.Hold, 1, "abc")]
    [InlineData(Wrap.Loop, 1, "abacbac")]
    [InlineData(Wrap.PingPong, 1, "abcba")]
    public void CallsFireOnceEachTimeTheyArePassed(Wrap wrap, float speed, string expected) => Sandbox.Engine(game =>
    {
        var clip = new Clip("Beat", 1, wrap)
            .Call<Gauge>(0, g => g.Notes += "a").Call<Gauge>(0.5f, g => g.Notes += "b").Call<Gauge>(1, g => g.Notes += "c");
        var gauge = new Entity("Drum").Add<Gauge>();
        var player = gauge.Entity.Add(new ClipPlayer(clip));
        player["Beat"].Speed = speed;
        player.Play();
        game.Seconds(2.2f);
        Assert.Equal(expected, gauge.Notes);
    });

    [Fact]
    public void ACrossFadeStartsFromWhatIsShowingAndScrubbingHolds() => Sandbox.Engine(game =>
    {
        var flag = new Entity("Flag").Transform;
        var player = flag.Entity.Add(new ClipPlayer(
            new Clip("Up", 0.1f).Move("", (0, new(0, 4, 0))),
            new Clip("Down", 2).Move("", (0, new(0, 2, 0))),
            new Clip("Gauge") { Ease = Ease.Linear }.Move("", (0, Vector3.Zero), (2, new(0, 10, 0)))));
        // "Up" ends after 0.1 seconds but leaves its pose behind, so the fade starts from Y = 4.
        // Half of a one-second fade towards 2 gives 3.
        player.Play("Up");
        game.Seconds(1);
        player.CrossFade("Down", 1);
        game.Frames(30);
        Assert.Equal(3, flag.LocalPosition.Y, 0.01f);

        (player["Gauge"].Speed, player["Gauge"].Progress) = (0, 0.3f);
        // With speed 0 the player still applies the pose: progress 0.3 of a move from 0 to 10 is Y
        // = 3, and a second later it is the same. Play keeps the progress set beforehand, ends
        // "Down" and returns false for a name it does not hold.
        player.Play("Gauge");
        game.Seconds(1);
        Assert.Equal(3, flag.LocalPosition.Y, 0.001f);
        Assert.False(player.IsPlayingClip("Down"));
        Assert.False(player.Play("Sideways"));
    });

    [Fact]
    public void OffsetsAddToTheRestPoseAndAFlightPassesThroughItsStops() => Sandbox.Engine(game =>
    {
        var head = new Entity("Robot").Child("Head", new Vector3(0, 2, 0));
        head.Add(new ClipPlayer(new Clip("Idle", 1, Wrap.Loop).Bob("", Vector3.Up).Shift("", (0, Vector3.Right))) { PlayOnEnable = true });
        // 3.25 seconds is a quarter into the fourth loop, where the bob peaks at 1. Added to the
        // rest height of 2, and with the shift of 1 to the right, that gives (1, 3, 0).
        game.Frames(60 * 3 + 15);
        Assert.True(Vector3.Distance(new Vector3(1, 3, 0), head.Transform.LocalPosition) < 0.001f);

        var flight = new Clip("Tour").Fly("", (0, Vector3.Zero, Vector3.Up), (1, new(5, 0, 0), Vector3.Up), (4, new(9, 0, 9), Vector3.Up));
        // Samples the flight straight onto the head, with no player. No frame runs in between, so
        // the looping "Idle" clip cannot overwrite the pose before it is read.
        Vector3 EyeAt(float time)
        {
            flight.Sample(head, time);
            return head.Transform.LocalPosition;
        }

        Assert.Equal(new Vector3(5, 0, 0), EyeAt(1));
        // The steps just before and just after the stop must nearly match, so speed carries
        // through although one leg lasts one second and the next three.
        Assert.True(Vector3.Distance(EyeAt(1) - EyeAt(0.99f), EyeAt(1.01f) - EyeAt(1)) < 0.003f);
    });

    [Fact]
    public void ATimelineFiresItsCuesInOrderAndCanBeReplayed() => Sandbox.Engine(game =>
    {
        string notes = "";
        var sign = new Entity("Sign");
        // The cues are added out of time order on purpose: the one at 0 has to fire before the one
        // at 2.
        var timeline = new Entity("Countdown").Add<Timeline>().At(2, () => notes += "go ").At(0, () => notes += "ready ").Show(sign, 1, 2);
        timeline.Finished.Add(() => notes += "end ");
        timeline.Play();
        game.Seconds(0.5f);
        Assert.False(sign.Active);
        game.Seconds(1);
        Assert.True(sign.Active);
        // Replayed at 1.5 seconds, before "go" is due, so "ready" is heard twice but "go" and
        // "end" once.
        timeline.Play();
        game.Seconds(5);
        Assert.Equal("ready ready go end ", notes);
    });

    [Fact]
    public void ACameraRigCutsToANewTargetAndThenTrailsIt() => Sandbox.Engine(game =>
    {
        var racer = new Entity("Racer").Transform;
        racer.SetPose(new Vector3(100, 0, 0), Quaternion.Euler(20, 90, 0));
        var rig = new Entity("Rig").Add(new CameraRig { Follow = racer, LookAt = racer, Offset = new(0, 1, -5) }).Transform;
        game.Frames(1);
        // The first frame places the rig without smoothing. Only the racer's yaw turns the offset:
        // five behind a racer facing +X is X = 95, and the pitch of 20 leaves the height at 1.
        // Aiming at the racer's very origin would give a Forward.X of about 0.98, so the view has
        // to be more level than that.
        Assert.True(Vector3.Distance(new Vector3(95, 1, 0), rig.Position) < 0.001f && rig.Forward.X > 0.999f);

        racer.Position += Vector3.Right * 10;
        game.Frames(1);
        // The goal is now X = 105, and one frame may cover only a small part of the way.
        Assert.InRange(rig.Position.X, 95.1f, 97);
        // The rig has to survive a frame after its target is gone.
        racer.Entity.DestroyNow();
        game.Frames(1);
    });

    private sealed class Gauge : Component
    {
        public string Notes = "";

        public Color Tint { get; set; } = Color.White;
    }
}
