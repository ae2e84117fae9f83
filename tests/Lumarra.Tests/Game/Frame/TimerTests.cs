/*
 * Checks delayed and repeated calls, the queue to the main thread, and fades of material values.
 * Callbacks add a word to a list, so the tests can compare order as well as number. Time moves
 * only as the test runs frames or seconds, and Time.Scale decides whether the timers measured in
 * seconds advance.
 */
namespace Lumarra.Tests;

public class TimerTests
{
    [Fact]
    public void TimersFollowScaledTimeAcrossScenesUntilCancelled() => Sandbox.Game(game =>
    {
        List<string> calls = [];
        int atOnce = TimerUtil.DelayCall(0, () => calls.Add("now"));
        Assert.Equal(atOnce + 1, TimerUtil.DelayFramesCall(3, () => calls.Add("frames")));
        TimerUtil.DelayCall(1, () => calls.Add("second"));
        TimerUtil.IntervalCall(2, () => calls.Add("tick"));
        TimerUtil.Cancel(TimerUtil.DelayCall(1, () => calls.Add("cancelled")));

        // At scale 0 the timers in seconds stand still, but a delay of zero and a count of frames
        // still come due.
        Time.Scale = 0;
        Scenes.Load("EmptyScene");
        game.Frames(2);
        Assert.Equal(["now"], calls);
        game.Seconds(5);
        Assert.Equal(["now", "frames"], calls);

        Time.Scale = 1;
        game.Seconds(4.5f);
        TimerUtil.CancelAll();
        game.Seconds(5);
        // In 4.5 scaled seconds the delay ends at 1 and the interval ticks at 2 and 4. CancelAll
        // comes before the tick at 6.
        Assert.Equal(["now", "frames", "second", "tick", "tick"], calls);
    });

    [Fact]
    public void TheQueueDrainsInOneFramePastAFailure() => Sandbox.Engine(game =>
    {
        List<string> calls = [];
        TimerUtil.QueueOnMainThread(() => throw new InvalidOperationException());
        // Wait makes sure the outer call is queued before the frame runs. The inner one is queued
        // while the queue drains and must still run in that frame.
        Task.Run(() => TimerUtil.QueueOnMainThread(() => TimerUtil.QueueOnMainThread(() => calls.Add("nested")))).Wait();
        game.Frames(1);
        Assert.Single(game.TakeExceptions());
        Assert.Equal(["nested"], calls);
    });

    [Fact]
    public void AFadeEndsExactlyOrStopsWhereItStands() => Sandbox.Engine(game =>
    {
        var material = new Material { Color = Color.Red };
        FadeUtil.FadeAlpha(material, "_Color", 1, 0.25f, 1);
        int cancelled = FadeUtil.LerpFloat(material, "_Amount", 0, 1, 1);
        game.Seconds(0.5f);
        FadeUtil.Cancel(cancelled);
        game.Seconds(1);
        Assert.Equal(Color.Red.WithAlpha(0.25f), material.Color);
        // Cancelled halfway, the value stays near 0.5 and neither jumps to its end nor returns to
        // its start.
        Assert.Equal(0.5, material.Values.GetFloat("_Amount")!.Value, 0.05);
    });
}
