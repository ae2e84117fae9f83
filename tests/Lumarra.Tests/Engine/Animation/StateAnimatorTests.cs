/*
 * Checks the state animator: blending by a number, root motion, transitions and the memory it uses
 * while running. NewRobot builds the same small graph for each test, so the names of states, flags
 * and triggers used in the tests must match those given there. A test sets parameters or fires
 * triggers, steps the game and reads the state name, the arm's pose or the distance that Legs has
 * summed.
 */
namespace Lumarra.Tests;

public sealed class StateAnimatorTests
{
    [Fact]
    public void RootMotionGrowsWithSpeedTimesSpeedFactor() => Sandbox.Engine(game =>
    {
        var animator = NewRobot();
        var legs = animator.Entity.Add<Legs>();
        animator.Transform.Euler = new Vector3(0, 90, 0);
        // Travel is per second, not per cycle: the run clip lasts half a second yet covers 8, not
        // 16, in one second. Speed 1.5 mixes walk and run evenly to 6, and a factor of 2 makes
        // that 12. The yaw of 90 turns forward motion onto X.
        foreach (var (speed, factor) in new[] { (0, 1), (0.5f, 1), (1, 1), (2, 1), (1.5f, 2) })
        {
            animator.SetFloat("Speed", speed);
            animator.SetFloat("SpeedFactor", factor);
            legs.Travelled = Vector3.Zero;
            game.Frames(60);
            Assert.Equal(4 * speed * factor, legs.Travelled.X, 0.01f);
        }

        // The displacement is handed to OnRootMotion, and here the animator leaves its own
        // transform where it is.
        Assert.Equal(Vector3.Zero, animator.Transform.Position);
    });

    [Fact]
    public void AStatePlaysThroughAndGivesItsPartsBack() => Sandbox.Engine(game =>
    {
        var animator = NewRobot();
        var arm = animator.Entity.FindDescendant("Arm")!.Transform;
        game.Frames(1);
        animator.Play("Wave");
        Assert.Equal(("Wave", 2), (animator.StateName, animator.StateLength));
        game.Frames(60);
        Assert.Equal(1, animator.StateTime, 0.001f);
        Assert.Equal(5, arm.LocalPosition.Y, 0.001f);
        // 2.5 seconds in, the two-second wave has gone back to "Idle". The idle clips do not move
        // the arm, so it must return to its rest position instead of staying at 5.
        game.Seconds(1.5f);
        Assert.Equal(("Idle", Vector3.Up), (animator.StateName, arm.LocalPosition));
    });

    [Fact]
    public void TransitionsFollowFlagsNumbersAndTriggers() => Sandbox.Engine(game =>
    {
        var animator = NewRobot();
        // Three frames leave room for more than one transition in a row, which the step from
        // "Talk" through "Idle" to "Stroll" needs.
        string After(Action change)
        {
            change();
            game.Frames(3);
            return animator.StateName;
        }

        Assert.Equal("Idle", After(() => animator.SetBool("Talk", true)));
        Assert.Equal("Talk", After(() => animator.SetInt("Gesture", 1)));
        // The later trigger wins, so "Walking" is now on. "Talk" has no transition that reads it,
        // but the flag is kept and takes effect once talking ends.
        Assert.Equal("Talk", After(() => Array.ForEach(["DoIdle", "DoWalk"], animator.Trigger)));
        Assert.Equal("Stroll", After(() => animator.SetBool("Talk", false)));
        Assert.Equal("Idle", After(() => Array.ForEach(["DoWalk", "DoIdle"], animator.Trigger)));
        Assert.Equal("Wave", After(() => animator.Trigger("Greet")));
        Assert.Equal("Idle", After(() => game.Seconds(3)));
    });

    [Fact]
    public void SteadyAnimationAllocatesNothing() => Sandbox.Engine(game =>
    {
        var animator = NewRobot();
        animator.Entity.Add<Legs>();
        animator.SetFloat("Speed", 0.5f);
        new Entity("Fan").Add(new ClipPlayer(new Clip("Spin", 1, Wrap.Loop).Spin("", Vector3.Up).Call<Entity>(0.5f, _ => { }))).Play();
        new Entity("Camera").Add(new CameraPan { target = animator.Transform.Children[0] });
        new Entity("Hum").Add(new SoundSource { Clip = new SoundClip("hum", 1, _ => { }), Loop = true, PlayOnEnable = true });
        // Lets one-time allocations happen before the count starts. The counter covers this thread
        // alone.
        game.Seconds(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static StateAnimator NewRobot()
    {
        // "Walking" is a flag that triggers turn on and off, so it outlasts the frame in which a
        // trigger fires.
        var graph = new StateGraph().Switch("Walking", on: "DoWalk", off: "DoIdle");
        var rest = new Clip("Rest", 3, Wrap.Loop);
        var walk = new Clip("Walk", 1, Wrap.Loop).Swing("Arm", new(30, 0, 0)).Travels(4);
        var run = new Clip("Run", 0.5f, Wrap.Loop).Travels(8);
        var idle = graph.Blend("Idle", "Speed", (0, rest), (1, walk), (2, run)).PacedBy("SpeedFactor");
        var wave = graph.State(new Clip("Wave", 2).Move("Arm", (0, new(0, 5, 0)))).Then(idle);
        var talk = graph.State("Talk", rest);
        var stroll = graph.State("Stroll", walk);
        graph.AnyTo(wave).On("Greet");
        // Both conditions must hold: "Talk" alone leaves the robot in "Idle" until "Gesture"
        // equals 1.
        idle.To(talk).When("Talk").Equal("Gesture", 1);
        talk.To(idle).Unless("Talk");
        idle.To(stroll).When("Walking");
        stroll.To(idle).Unless("Walking");

        var robot = new Entity("Robot");
        robot.Child("Arm", Vector3.Up);
        return robot.Add(new StateAnimator { Graph = graph });
    }

    private sealed class Legs : Component
    {
        public Vector3 Travelled;

        /// <summary>
        /// Sums the displacement over frames; the test sets the sum back to zero before each new
        /// speed.
        /// </summary>
        protected override void OnRootMotion(Vector3 displacement) => Travelled += displacement;
    }
}
