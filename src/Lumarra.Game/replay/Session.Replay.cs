/*
 * Plays a recorded session back by applying and reverting its actions as the replay clock moves.
 * LoadSession opens the file read-only and starts Load, which queues three queries, sorts the
 * actions and reports to the controller, whose PlayNow sets the clock. From then on OnUpdate calls
 * AdvanceReplay each frame, until the clock reaches the end and StopReplay closes the session. The
 * methods share actions, appliedCount and ReplayTime.
 */
namespace Lumarra;

public sealed partial class Session
{
    /// <summary>
    /// Also the index of the next action to apply; the one before it is the next to revert.
    /// </summary>
    private int appliedCount;

    public bool IsReplay { get; private set; }

    public bool IsReplayReady { get; private set; }

    /// <summary>A session is read as it plays, never loaded whole ahead of time.</summary>
    public bool IsLoaded => false;

    /// <summary>
    /// On the recording's own clock, not counted from 0: a session recorded from 120 to 180 replays
    /// from 120 to 180.
    /// </summary>
    public float ReplayTime { get; private set; }

    public float ReplayTimeBegin { get; private set; }

    public float ReplayTimeEnd { get; private set; }

    /// <summary>Below 0 the replay runs backward, undoing what it passes.</summary>
    public float PlaySpeed { get; set; } = 1;

    public void LoadSession(string sid, int objIdMin, int objIdMax)
    {
        Log.Info($"================================ LoadSession ( {sid} , {objIdMin} , {objIdMax} ) ================================ ");
        (SID, SessionFile, IsReplay) = (sid, controller.GetSessionPath(sid), true);
        (ObjIdMin, this.objIdMax, objectId) = (objIdMin, objIdMax, objIdMin + 1);
        DB = new AsyncDatabase(SessionFile, readOnly: true);
        Run(Load(DB));
    }

    /// <summary>Plays the replay from its beginning; <paramref name="timeShift"/> moves nothing, as every replay starts there.</summary>
    public void PlayNow(float timeShift = 0) => ReplayTime = ReplayTimeBegin;

    /// <summary>Removes the ghosts, hidden ones too, and closes the file.</summary>
    public void StopReplay()
    {
        // Comes before SelfDestroy is started, as it would otherwise stop the closing too.
        StopRoutines();
        IsReplayReady = false;
        actions.OfType<Action_ObjectCreation>().ToList().ForEach(creation => creation.Revert());
        Run(SelfDestroy());
    }

    private Steps Load(AsyncDatabase database)
    {
        DatabaseTask[] loads = [LoadInfo(database), Action_ObjectCreation.Load(this, database), Action_ObjectDestroy.Load(this, database)];
        // Queries run in the order they were asked for, so once the last is done the earlier two
        // are as well.
        yield return Wait.For(loads[^1]);
        if (loads.FirstOrDefault(load => load.Error is not null) is { } failed)
        {
            Log.Error($"The replay {SID} cannot be read: {failed.Error}");
            StopReplay();
            yield break;
        }

        actions.Sort((a, b) => a.Order.CompareTo(b.Order));
        controller.OnSessionLoaded(this);
        // Set last, so that AdvanceReplay does not step through actions that are still unsorted or
        // start before PlayNow has set the time.
        IsReplayReady = true;
    }

    private DatabaseTask LoadInfo(AsyncDatabase database) => database.Query(
        "SELECT user_name, scenario_name, sim_begin_at, sim_end_at, order_count FROM session_info LIMIT 1",
        row => (row.Text(0) ?? "", row.Text(1) ?? "", row.Float(2), row.Float(3), row.Int(4) + 1),
        rows => rows.ForEach(info =>
        {
            (User, Scenario, ReplayTimeBegin, ReplayTimeEnd, order) = info;
            Log.Info($"replay for {User}, scenario: {Scenario}, uuid: {SID}");
        }));

    // The actions are in order, so the applied ones are always the first so many.
    private void AdvanceReplay()
    {
        if (!IsReplayReady)
        {
            return;
        }

        // The outer Max lets the beginning win if the end lies before it.
        ReplayTime = MathF.Max(MathF.Min(ReplayTime + Time.Delta * PlaySpeed, ReplayTimeEnd), ReplayTimeBegin);
        // With actions at 1, 2 and 3 and the time at 2.5, two are applied; going back to 1.5 makes
        // the loop below revert the one at 2.
        while (appliedCount < actions.Count && actions[appliedCount].Time <= ReplayTime)
        {
            var action = actions[appliedCount++];
            action.Apply();
            Log.Info($"++ ({action.GetType().Name}:{action.Order}) a.ApplyCount={++action.ApplyCount}");
        }

        while (appliedCount > 0 && actions[appliedCount - 1].Time > ReplayTime)
        {
            var action = actions[--appliedCount];
            action.Revert();
            Log.Info($"-- ({action.GetType().Name}:{action.Order}) a.ApplyCount={--action.ApplyCount}");
        }

        if (ReplayTime >= ReplayTimeEnd)
        {
            StopReplay();
        }
    }
}
