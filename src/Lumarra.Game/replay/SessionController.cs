/*
 * Owns the recording of a scene and the replays shown beside it. OnCreate closes the previous
 * controller, then creates the current session under sessionsRoot and starts recording. Close
 * stops the replays and runs Finish, which ends the recording, uploads the file if asked to, and
 * only then destroys the entity. Because the entity is kept across scenes, an old controller can
 * finish this while the new one already records.
 */
namespace Lumarra;

/// <summary>Records the scene that holds it. It lives on until the next scene's controller closes it, and uploads its file then.</summary>
public sealed partial class SessionController : Component
{
    public const string Scenario = "test";

    private const float LingerTime = 20;

    /// <summary>
    /// Static, so the earlier files are deleted once per run and not at each new scene.
    /// </summary>
    private static bool isFirstOfRun = true;

    public string AreaName = "Default";
    /// <summary>
    /// Both the limit sent with the search and the most replays started from its reply; at 0 there
    /// is no search.
    /// </summary>
    public int ReplayNumber;
    public bool SubmitReplay;

    private readonly List<Session> sessions = [];
    private Entity sessionsRoot = null!;

    public static SessionController? Instance { get => field.Live; private set; }

    /// <summary>
    /// Fixed when the controller is created, while Profile.Id can change later; Finish compares the
    /// two before it uploads.
    /// </summary>
    public string User { get; private set; } = "";

    public Session Current { get; private set; } = null!;

    private static string UsersFolder => Path.Combine(App.DataFolder, "users");

    /// <summary>
    /// Recordings, downloads and local copies share this naming, so File.Exists on the path tells
    /// whether an id is taken or already fetched.
    /// </summary>
    public string GetSessionPath(string sid) => Path.Combine(UsersFolder, User, $"{sid}_session.db");

    public void Close()
    {
        Instance = null;
        // Must precede Run(Finish()), which it would otherwise stop; it also ends a search still
        // under way.
        StopRoutines();
        // Searches the children rather than the sessions list, as that lacks replays that are
        // still loading.
        sessionsRoot.GetAllInChildren<Session>().FindAll(session => session.IsReplay).ForEach(replay => replay.StopReplay());
        Run(Finish());
    }

    public void OnSessionDestroyed(Session session) => sessions.Remove(session);

    protected override void OnCreate()
    {
        Instance.Live?.Close();
        Instance = this;
        Entity.KeepAcrossScenes();
        User = Profile.Id;
        if (isFirstOfRun)
        {
            isFirstOfRun = false;
            // Has to come before StartNewSession, or it could delete the file of the new
            // recording.
            DeleteEarlierRuns();
        }

        sessionsRoot = Entity.Child("sessions");
        Current = Session.Under(sessionsRoot, "session_current", this);
        Current.StartNewSession(NewSessionId());
        sessions.Add(Current);
    }

    protected override void OnPhysicsStep() => DatabaseWorker.Pump();

    /// <summary>
    /// Removes the folders of all users, not just the current one's.
    /// </summary>
    private static void DeleteEarlierRuns()
    {
        try
        {
            Directory.Delete(UsersFolder, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not there, or not ours to remove: old recordings do no harm.
        }
    }

    // A second session within one second takes the next free second.
    private string NewSessionId() => Enumerable.Range(0, int.MaxValue)
        .Select(later => $"{User}_{Time.LocalNow.AddSeconds(later):yyyy_MM_dd__HH_mm_ss}")
        .First(sid => !File.Exists(GetSessionPath(sid)));

    private Steps Finish()
    {
        Name += "(Dead)";
        // Copied first, because EndSession destroys the session's entity.
        var (sid, path) = (Current.SID, Current.SessionFile);
        // Waits for the session to close its database, so that Upload reads the file after the
        // last writes.
        yield return Run(Current.EndSession());

        // After a change of account the server would refuse it.
        if (SubmitReplay && !ConfigFile.OFFLINE && User == Profile.Id)
        {
            yield return Run(Upload(sid, path));
        }

        Entity.Destroy(LingerTime);
    }

    private Steps Upload(string sid, string path)
    {
        byte[] recording = [];
        // A missing file is turned into a FileNotFoundException, which is an IOException, so
        // TryFileWork logs it like other file errors.
        if (!TryFileWork(() => recording = SafeFile.ReadIfFile(path) ?? throw new FileNotFoundException(path)))
        {
            yield break;
        }

        var form = NewForm().Add("area", AreaName).Add("sessionId", sid).AddFile("session", recording, Path.GetFileName(path));
        using var request = Request("UploadReplay.jsp", form);
        yield return request.Send();
        if (request.IsOk)
        {
            Log.Info($"Verify id reply : {request.Text}");
        }
        else
        {
            Log.Error($"{request.Url} : {request.Error}");
        }
    }

    private static WebForm NewForm() => new WebForm().Add("bundle", Profile.BundleIdentifier).Add("userId", Profile.Id);

    /// <summary>
    /// Only prepares and logs the request; the caller sends it and disposes of it.
    /// </summary>
    private static WebRequest Request(string endpoint, WebForm form)
    {
        var request = RequestManager.Call(endpoint, form);
        Log.Info($"Web Request {request.Url}");
        return request;
    }

    /// <summary>
    /// Returns false after logging a file error; exceptions of other kinds pass through to the
    /// caller.
    /// </summary>
    private static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Session file error : {failure.Message}");
            return false;
        }
    }
}
