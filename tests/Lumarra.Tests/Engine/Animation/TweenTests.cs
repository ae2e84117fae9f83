/*
 * Checks tweens started from code and the PoseTweener component: which tween wins, how time and
 * repeats count, and when completion is reported. Tests start a tween, step the game and compare
 * the value along with what the callbacks recorded. A tween that is replaced or loses its owner
 * becomes done without running its Then callback.
 */
namespace Lumarra.Tests;

public sealed class TweenTests
{
    [Fact]
    public void TheNewerTweenOfAValueWinsAndTheOlderNeverCompletes() => Sandbox.Engine(game =>
    {
        string notes = "";
        var box = new Entity("Box").Transform;
        var older = box.MoveTo(new Vector3(100, 0, 0), 3).Then(() => notes += "older ");
        box.ScaleTo(new Vector3(2), 1).Then(() => notes += "scale ");
        game.Frames(10);
        // A local move replaces the older world move because both drive the same position, while
        // the scale tween runs on. It starts at frame 10 and ends near frame 40, ahead of the
        // scale at 60 and "other" at about 131.
        box.MoveLocalTo(Vector3.Up, 0.5f).Then(() => notes += "newer ");
        game.Frames(1);

        // The older tween's state is in use again by now, which its handle must not reach.
        new Entity("Other").Transform.MoveTo(Vector3.One, 2).Then(() => notes += "other ");
        Assert.True(older.IsDone);
        older.Stop();
        game.Seconds(4);
        Assert.Equal(("newer scale other ", Vector3.Up), (notes, box.Position));
    });

    [Fact]
    public void DelaysRepeatsAndUnscaledTime() => Sandbox.Engine(game =>
    {
        var lamp = new Entity("Lamp").Add(new Light { Intensity = 0, Range = 0 });
        Time.Scale = 0;
        Tween.To(lamp, l => l.Range, 5, 0.1f);
        // Read every half second: 0 at the end of the delay, 2 and 4 on the way up, 2 and 0 on the
        // way back, then still 0. PingPong(2) thus means two legs, with the delay applied once.
        // The Range tween follows scaled time and stays at 0.
        var blink = Tween.To(lamp, l => l.Intensity, 4, 1).Eased(Ease.Linear).After(0.5f).PingPong(2).Unscaled();
        foreach (float expected in new float[] { 0, 2, 4, 2, 0, 0 })
        {
            game.Frames(30);
            Assert.Equal(expected, lamp.Intensity, 0.01f);
        }

        Assert.Equal((true, 0), (blink.IsDone, lamp.Range));
    });

    [Fact]
    public void ATweenEndsWithItsOwner() => Sandbox.Engine(game =>
    {
        var box = new Entity("Box");
        var tween = box.Transform.MoveTo(Vector3.One, 1).Then(() => Assert.Fail("completed"));
        box.Destroy();
        game.Seconds(2);
        Assert.True(tween.IsDone);
    });

    [Fact]
    public void ATweenerPausesRewindsAndReplays() => Sandbox.Engine(game =>
    {
        int finished = 0;
        var piston = new Entity("Piston").Add(new PoseTweener { Offset = new(0, 2, 0) });
        piston.Finished.Add(() => finished++);
        game.Frames(30);
        piston.Pause();
        game.Frames(30);
        Assert.Equal(1, piston.Transform.LocalPosition.Y, 0.001f);

        // Rewind writes the starting pose at once, without a frame.
        piston.Rewind();
        Assert.Equal(0, piston.Transform.LocalPosition.Y);
        piston.Play();
        game.Seconds(2);
        Assert.Equal((2, false, 1), (piston.Transform.LocalPosition.Y, piston.Enabled, finished));

        // A duration of zero finishes inside the call. The tweener already on the entity is used
        // again, so its Finished count rises to 2, and the offset counts from the rest pose: Y is
        // 7, not 2 + 7.
        Tweener.Begin<PoseTweener>(piston.Entity, 0, tweener => tweener.Offset = new(0, 7, 0));
        Assert.Equal((7, false, 2), (piston.Transform.LocalPosition.Y, piston.Enabled, finished));
    });
}
