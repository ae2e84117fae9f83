namespace Lumarra.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Starts a routine and runs it to its first wait. It ends when the entity is deactivated or destroyed.</summary>
    public Routine Run(Steps steps)
    {
        var routine = new Routine(this, steps);
        if (dying || !Entity.ActiveInTree)
        {
            Log.Warning($"{this} is inactive and cannot start a routine");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineScheduler.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Calls an operation after a delay in scaled seconds, unless the component is destroyed first.</summary>
    public void CallAfter(float seconds, Action operation) => DelayedCalls.Add(this, operation, seconds, 0);

    /// <summary>Calls an operation after <paramref name="firstAfter"/> seconds and then once per period.</summary>
    public void CallEvery(float period, Action operation, float firstAfter = 0) => DelayedCalls.Add(this, operation, firstAfter, period);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? operation = null) => DelayedCalls.Cancel(this, operation);

    public bool IsCallPending(Action? operation = null) => DelayedCalls.Has(this, operation);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
