/*
 * Checks when routines go on, and what stops them. Most tests start After routines on a
 * HookRecorder, let the game run for some frames or seconds, and compare the shared Notes, where
 * each routine writes its name and the frame in which its wait ended.
 */
namespace Lumarra.Tests;

public sealed class RoutineTests
{
    private static readonly List<string> Notes = [];

    [Fact]
    public void WaitsEndInTheirOwnFrames() => Sandbox.Engine(game =>
    {
        var owner = NewOwner();
        owner.Run(After("frame", Wait.Frame));
        owner.Run(After("second", Wait.Seconds(1)));
        owner.Run(After("until", Wait.Until(() => Time.Frame >= 5)));
        owner.Run(After("step", Wait.PhysicsStep));
        // The inner routine is started first, as an argument, and what Run returns serves as the
        // wait of the outer one.
        owner.Run(After("nested", owner.Run(After("inner", Wait.Seconds(0.5f)))));
        game.Seconds(2);
        // The game runs 60 frames a second, so half a second ends at frame 30. The nested routine
        // goes on in the same frame in which the inner one ends.
        Assert.Equal(["frame@1", "step@2", "until@5", "inner@30", "nested@30", "second@60"], Notes);
    });

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsGoOn() => Sandbox.Engine(game =>
    {
        Time.Scale = 0;
        var owner = NewOwner();
        owner.Run(After("scaled", Wait.Seconds(0.1f)));
        owner.Run(After("step", Wait.PhysicsStep));
        owner.Run(After("real", Wait.RealSeconds(0.5f)));
        owner.CallAfter(0.1f, owner.Ping);
        game.Seconds(1);
        Assert.Equal(["real@30"], Notes);
        // Delayed calls follow scaled time too: after a real second the call is still waiting,
        // neither made nor dropped.
        Assert.True(owner.IsCallPending(owner.Ping));
    });

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivation() => Sandbox.Engine(game =>
    {
        var (disabled, deactivated) = (NewOwner(), NewOwner());
        disabled.Run(After("disabled", Wait.Frame));
        deactivated.Run(After("deactivated", Wait.Frame));
        disabled.Enabled = false;
        deactivated.Entity.Active = false;
        // Activating the entity again does not bring the routine back.
        deactivated.Entity.Active = true;
        game.Frames(2);
        Assert.Equal(["disabled@1"], Notes);
    });

    [Fact]
    public void StoppingSparesChildrenAndStrandsWaiters() => Sandbox.Engine(game =>
    {
        var owner = NewOwner();
        var middle = owner.Run(After("middle", owner.Run(After("child", Wait.Seconds(0.1f)))));
        owner.Run(After("waiter", middle));
        middle.Stop();
        game.Seconds(1);
        // The child belongs to the owner, not to the routine that waits for it, so it ends at
        // frame 6. The waiter writes nothing, because a stopped routine never counts as ended.
        Assert.Equal(["child@6"], Notes);

        owner.Run(StopsItself(owner));
        game.Frames(2);
        Assert.Equal("ran on", Notes[^1]);
    });

    [Fact]
    public void DelayedCallsAreCancelledByTheirOperation() => Sandbox.Engine(game =>
    {
        var owner = NewOwner();
        owner.CallAfter(0.5f, owner.Ping);
        // Each mention of owner.Ping makes a new delegate; the call is found because delegates
        // with the same target and method are equal.
        owner.CancelCalls(owner.Ping);
        owner.CallEvery(0.4f, owner.Ping, firstAfter: 0.1f);
        game.Seconds(1);
        // Calls come at 0.1, 0.5 and 0.9 seconds. A fourth would be the cancelled one.
        Assert.Equal(3, HookRecorder.Calls.Count(call => call.EndsWith("Ping")));
    });

    private static HookRecorder NewOwner() => new Entity("owner").Add<HookRecorder>();

    private static Steps After(string note, Wait wait)
    {
        yield return wait;
        Notes.Add($"{note}@{Time.Frame}");
    }

    private static Steps StopsItself(Component owner)
    {
        // Stopping does not break off the code that is running: it goes on to its next yield and
        // is not resumed after it.
        owner.StopRoutines();
        Notes.Add("ran on");
        yield return Wait.Frame;
        Notes.Add("resumed");
    }
}
