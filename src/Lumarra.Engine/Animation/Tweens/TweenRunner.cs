/*
 * Drives the runs behind the Tween handles. Start queues a run, and Step takes it through three
 * passes: Tick advances the clock and claims the value, Apply writes it, and Release returns
 * finished runs to their pool. Drivers maps a claimed value to the run that holds it. Stopping
 * only sets IsOver; removal is left to Step.
 */
namespace Lumarra.Engine;

/// <summary>Steps every tween once a frame.</summary>
internal static class TweenRunner
{
    private static readonly List<TweenRun> Runs = [];
    private static readonly Dictionary<(object Owner, object Value), TweenRun> Drivers = [];
    private static long lastSerial;

    public static Tween Start(TweenRun run, float seconds)
    {
        run.Serial = ++lastSerial;
        run.IsOver = run.HasBegun = run.IsUnscaled = false;
        (run.Duration, run.Elapsed, run.Ease, run.Wrap, run.Passes) = (seconds, 0, Ease.OutQuad, Wrap.Once, 1);
        Runs.Add(run);
        return new Tween(run);
    }

    public static void StopAll(object owner)
    {
        foreach (var run in Runs)
        {
            run.IsOver |= run.Slot.Owner == owner;
        }
    }

    public static void Step()
    {
        // All claims are settled before any write, so that a tween that has lost neither moves nor completes.
        int count = Runs.Count;
        // The count is fixed, so a tween started by a completion callback is first ticked in the
        // next step.
        for (int i = 0; i < count; i++)
        {
            Tick(Runs[i]);
        }
        for (int i = 0; i < count; i++)
        {
            Log.Guard(Apply, Runs[i]);
        }
        Runs.RemoveAll(Release);
    }

    private static void Tick(TweenRun run)
    {
        run.IsOver |= run.Slot.Owner is SceneObject { IsDestroyed: true };
        run.Elapsed += run.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (run.IsOver || run.HasBegun || run.Elapsed < 0)
        {
            return;
        }

        // The higher serial wins whichever delay ends first: if run 5 already drives the value
        // when run 3's delay ends, run 3 is stopped.
        if (Drivers.TryGetValue(run.Slot, out var rival) && !rival.IsOver)
        {
            (rival.Serial < run.Serial ? rival : run).IsOver = true;
        }
        if (run.IsOver)
        {
            return;
        }

        Drivers[run.Slot] = run;
        run.HasBegun = true;
        run.ReadStart();
    }

    private static void Apply(TweenRun run)
    {
        if (run.IsOver || !run.HasBegun || run.Slot.Owner is SceneObject { IsDestroyed: true })
        {
            return;
        }

        // A zero duration gives infinity, which ends the tween at once even if its passes are
        // endless.
        float passes = run.Duration > 0 ? run.Elapsed / run.Duration : float.PositiveInfinity;
        if (passes < run.Passes)
        {
            run.Apply(run.Ease.At(run.Wrap.Fold(passes, 1)));
            return;
        }

        run.IsOver = true;
        // An even number of passes ends back at the start: 2 give factor 0, 3 give 1.
        run.Apply(run.Wrap == Wrap.PingPong && run.Passes % 2 == 0 ? 0 : 1);
        run.Completed?.Invoke();
    }

    private static bool Release(TweenRun run)
    {
        if (!run.IsOver)
        {
            return false;
        }

        // A replaced run finds its successor here and must leave that entry alone. The slot is
        // read before Recycle clears the owner.
        if (Drivers.GetValueOrDefault(run.Slot) == run)
        {
            Drivers.Remove(run.Slot);
        }
        run.Recycle();
        return true;
    }
}
