namespace Lumarra;

/// <summary>One session file with its counters: either the recording of this game, or the replay of somebody's.</summary>
public sealed partial class Session : Component
{
    /// <summary>How many object ids each session has to itself.</summary>
    public const int IdRange = 1000;

    private const float InfoPeriod = 1;
    private const int FramesToClose = 20000;

    private readonly List<BaseAction> actions = [];
    private SessionController controller = null!;
    private DatabaseTask? task;
    private int order = SessionDatabase.FirstOrder;
    private int objectId = 1;
    private int objIdMax = IdRange;
    private float lastInfoTime;

    public string SID { get; private set; } = "";

    public string User { get; private set; } = "";

    public string Scenario { get; private set; } = "";

    public string SessionFile { get; private set; } = "";

    public bool SessionStarted { get; private set; }

    /// <summary>Null when there is no file, and once the session is closing; writers then write nothing.</summary>
    public AsyncDatabase? DB { get; private set; }

    public int ObjIdMin { get; private set; }

    public int NextObjectID => objectId++;

    public int NextByOrder => order++;

    public bool IsItYourID(int id) => id >= ObjIdMin && id < objIdMax;

    public int GetRealID(int id) => id - ObjIdMin;

    public void StartNewSession(string sid)
    {
        Log.Info("================================ Start New Session ================================ ");
        (SID, SessionFile, User, Scenario) = (sid, controller.GetSessionPath(sid), controller.User, SessionController.Scenario);
        Log.Info("StartNewSession");
        SessionStarted = IsReplayReady = true;
        ReplayTimeBegin = ReplayTimeEnd = ReplayTime = SessionTime.Current;

        // The file is made on the database's thread, as making it would hold up the first frame of every scene that records;
        // what is recorded meanwhile waits in the queue, and is dropped if the file cannot be made.
        var (file, begin) = (SessionFile, ReplayTimeBegin);
        var database = DB = new AsyncDatabase(file, readOnly: false, make: () =>
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                SessionDatabase.Create(file, sid, Scenario, User, begin);
            }
            catch (UnauthorizedAccessException failure)
            {
                throw new IOException(failure.Message, failure);
            }
        });
        Array.ForEach(SessionDatabase.QuickWriting, setting => task = database.Run(setting));
        Log.Info("new session is runnig now...");
    }

    private void ReportFailedOpening()
    {
        if (DB?.Opening is { IsDone: true, Error: { } error })
        {
            Log.Error($"The session cannot be recorded: {error}");
            DB = null;
        }
    }

    public void AddAction(BaseAction action)
    {
        if (!IsReplay)
        {
            action.Store();
        }

        actions.Add(action);
    }

    // The worker keeps the order of asking, so this needs no wait before it.
    public void UpdateSessionInfo()
    {
        if (!IsReplay && DB is not null)
        {
            task = DB.Run("UPDATE session_info SET end_at = ?, sim_end_at = ?", SessionDatabase.LocalTime, ReplayTimeEnd);
        }
    }

    public Steps WaitLastTaskComplete()
    {
        while (task is { IsDone: false })
        {
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Copies the recording as it stands; it goes on afterwards.</summary>
    public void Store(string path)
    {
        UpdateSessionInfo();
        task = DB?.CopyTo(path);
    }

    public Steps EndSession()
    {
        UpdateSessionInfo();
        return SelfDestroy();
    }

    public Steps SelfDestroy()
    {
        if (DB is not null)
        {
            (task, DB) = (DB.Close(), null);
            int budget = FramesToClose;
            while (!task.IsDone && budget-- > 0)
            {
                yield return Wait.EndOfFrame;
            }

            Log.Info($"failCount{budget}");
        }

        Entity.Destroy();
    }

    protected override void OnUpdate()
    {
        if (IsReplay)
        {
            AdvanceReplay();
            return;
        }

        ReportFailedOpening();
        ReplayTimeEnd = SessionTime.Current;
        if (ReplayTimeEnd - lastInfoTime > InfoPeriod && task is not { IsDone: false })
        {
            lastInfoTime = ReplayTimeEnd;
            UpdateSessionInfo();
        }
    }

    protected override void OnDestroy()
    {
        DB?.Close();
        DB = null;
        controller.OnSessionDestroyed(this);
    }

    internal static Session Under(Entity folder, string name, SessionController owner) => folder.Child(name).Add(new Session { controller = owner });
}
