/*
 * Raises and cancels GameEvent channels and checks what the listeners answer, then checks that
 * LevelManager leaves its configuration alone. Listen ties a listener to its channels and puts it
 * on a new entity; the responses then write to a string or counter that the test reads after each
 * step.
 */
namespace Lumarra.Tests;

public class EventChannelTests
{
    [Fact]
    public void CombiningListenersAnswerRaisesAndCancels() => Sandbox.Engine(_ =>
    {
        GameEvent a = new(), b = new();
        string heard = "";
        Listen(new GameEventCounter { count = 3 }, a).OnCount.Add(() => heard += "count ");
        Listen(new AnyGameEventListener { onlyOnce = true }, a, b).OnAny.Add(() => heard += "any ");
        Listen(new AllGameEventListener { onlyOnce = true }, a, b).OnAll.Add(() => heard += "all ");

        (Action Step, string Answers)[] script =
        [
            (a.RaiseEvent, "any "), (a.RaiseEvent, ""), (b.RaiseEvent, "all "), (a.RaiseEvent, "count "), (a.RaiseEvent, "count "),
            (a.CancelEvent, ""), (a.CancelEvent, ""), (b.CancelEvent, ""), (b.RaiseEvent, "any "), (a.RaiseEvent, "count all "),
        ];
        // The counter answers from the third raise of a onwards. Four raises less two cancels
        // leave 2, so the last raise brings it to 3 and it answers again. The other two answer
        // once, then anew after both channels have been cancelled.
        foreach (var (step, answers) in script)
        {
            heard = "";
            step();
            Assert.Equal(answers, heard);
        }
    });

    /// <summary>
    /// With addOnAwake the listener stays on its channel while inactive and hears both raises.
    /// Without it, the deactivation during the first raise takes it off, and the second goes
    /// unheard.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AResponseMayDeactivateItsOwnListener(bool addOnAwake, int expected) => Sandbox.Engine(_ =>
    {
        var channel = new GameEvent();
        var listener = Listen(new GameEventListener { addOnAwake = addOnAwake }, channel);
        int answers = 0;
        listener.handlers[0].response.Add(() =>
        {
            answers++;
            listener.Entity.SetActive(false);
        });
        channel.RaiseEvent();
        channel.RaiseEvent();
        Assert.Equal(expected, answers);
    });

    [Fact]
    public void TasksAreCompletedOnACopyOfTheLevels() => Sandbox.Engine(game =>
    {
        var config = new LevelConfig { levels = [new() { name = "one", tasks = [new() { name = "look" }] }] };
        var manager = new Entity("Levels").Add(new LevelManager { levelConfig = config });
        game.Seconds(1.2f);
        manager.CompleteTask("look");
        Assert.True(manager.currentLevel.completed);
        // Progress must not leak into the shared configuration, or a later run would begin with
        // the level already done.
        Assert.False(config.levels[0].completed);
        Assert.Equal(["OnLevelStarted one", "OnTaskCompleted look"], game.Logged(LogLevel.Info));
    });

    private static T Listen<T>(T listener, params GameEvent[] channels) where T : GameEventListener
    {
        // The handlers are set before the component is added, so they are there when it wakes.
        listener.handlers = [.. channels.Select(channel => new GameEventListener.GameEventHandler { gameEvent = channel })];
        return new Entity("Listener").Add(listener);
    }
}
