namespace Lumarra.Engine;

/// <summary>A stepwise task of a component, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Steps steps;
    private Wait wait;
    private double due;
    private long waitingSince;
    private Routine? waiter;
    private bool stepping;
    private bool finished;

    internal Routine(Component owner, Steps steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>False once the routine has finished or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine, but not those that it started. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        owner.Forget(this);
        if (!stepping)
        {
            Release();
        }
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Step()
    {
        bool more = false;
        stepping = true;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }

        stepping = false;
        if (!IsRunning)
        {
            Release();
        }
        else if (more)
        {
            Await(steps.Current);
        }
        else
        {
            finished = true;
            Stop();
            waiter?.ResumeIfDue(Wait.Kind.Frame);
        }
    }

    /// <summary>Steps if the wait is over. The phase is a frame's routine pass, its end, or a physics step.</summary>
    internal void ResumeIfDue(Wait.Kind phase)
    {
        bool ownPhase = wait.Reason is Wait.Kind.EndOfFrame or Wait.Kind.PhysicsStep;
        if (IsRunning && !stepping && (ownPhase ? phase == wait.Reason : phase == Wait.Kind.Frame && Time.Frame > waitingSince && IsWaitOver()))
        {
            Step();
        }
    }

    private void Await(Wait next)
    {
        wait = next;
        waitingSince = Time.Frame;
        due = (next.Reason == Wait.Kind.RealSeconds ? Time.ExactReal : Time.Exact) + next.Duration - Time.Tolerance;
        if (next.Subject is Routine other)
        {
            other.waiter = this;
        }
    }

    private bool IsWaitOver()
    {
        try
        {
            return wait.Reason switch
            {
                Wait.Kind.Seconds => Time.Exact >= due,
                Wait.Kind.RealSeconds => Time.ExactReal >= due,
                Wait.Kind.Until => ((Func<bool>)wait.Subject!)(),
                Wait.Kind.While => !((Func<bool>)wait.Subject!)(),
                Wait.Kind.Pending => ((IPending)wait.Subject!).IsDone,
                Wait.Kind.Routine => HasFinished((Routine)wait.Subject!),
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
            return false;
        }
    }

    private bool HasFinished(Routine other)
    {
        if (!other.IsRunning && !other.finished)
        {
            Stop();
        }

        return other.finished;
    }

    // Runs the routine's finally blocks, so that its files and requests are released however it ends.
    private void Release() => Log.Guard(static steps => steps.Dispose(), steps);
}
