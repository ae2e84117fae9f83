/*
 * Finds, fetches and starts replays beside the running recording. OnStart runs Search, which asks
 * the server for session ids and passes them one by one to DownloadSession; that stores the file
 * if it is missing and calls RunSession. ToggleReplay and LastReplay take a shorter way, through
 * local copies of the current recording. Both ways end in Session.LoadSession, which calls
 * OnSessionLoaded when the file has been read.
 */
using System.Text.Json;

namespace Lumarra;

public sealed partial class SessionController
{
    // Four times what the server takes of a recording by default.
    private const int MostReplayBytes = 64 * 1024 * 1024;

    private readonly List<string> localCopies = [];
    /// <summary>
    /// Counts the replays started and is not lowered when one ends, so their id ranges do not
    /// overlap.
    /// </summary>
    private int replayIndex;

    public static void OnShowReplayPathes(bool show) => ObjectMoveRecorder.ShowPaths(show);

    // A replay plays through from its start and stops at its end; nothing reloads, pauses or scrubs it.
    public void OnReload()
    {
    }

    public void OnPlayStop()
    {
    }

    public void OnReplayTimeChanged()
    {
    }

    /// <summary>
    /// Null when no listed session has the id in its range; a replay that is still loading is not
    /// listed yet.
    /// </summary>
    public Session? GetSessionByID(int id) => sessions.Find(session => session.IsItYourID(id));

    public Steps DownloadSession(string sid)
    {
        // The id becomes part of a file name, so it is checked before any path is built from it.
        if (!SafeFile.IsPlainName(sid))
        {
            Log.Error($"Not a session id: {sid}");
            yield break;
        }

        string path = GetSessionPath(sid);
        // A file fetched earlier in this run is replayed without asking the server again.
        if (!File.Exists(path))
        {
            using var request = Request("GetReplay.jsp", NewForm().Add("sessionId", sid));
            request.MostBytes = MostReplayBytes;
            yield return request.Send();
            if (!request.IsOk)
            {
                Log.Error(request.Error);
                yield break;
            }

            // Not flushed to the disk, which would stall the frame: the file serves only this run.
            if (!TryFileWork(() => SafeFile.Write(path, request.Bytes)))
            {
                yield break;
            }

            Log.Info($"writesession at : {path}");
        }

        RunSession(sid);
    }

    public void RunSession(string sid)
    {
        // The first replay gets ids 1000 to 1999 and the second 2000 to 2999, as the recording
        // keeps those below 1000.
        int firstId = ++replayIndex * Session.IdRange;
        Session.Under(sessionsRoot, sid, this).LoadSession(sid, firstId, firstId + Session.IdRange);
    }

    public void OnSessionLoaded(Session session)
    {
        sessions.Add(session);
        session.PlayNow();
    }

    /// <summary>Keeps a copy of the recording so far, for <see cref="LastReplay"/>.</summary>
    public void ToggleReplay()
    {
        Log.Info("====================== ToggleReplay =========================");
        localCopies.Add(NewSessionId());
        Current.Store(GetSessionPath(localCopies[^1]));
    }

    public void LastReplay()
    {
        Log.Info("====================== LastReplay =========================");
        if (localCopies is [.., var last])
        {
            RunSession(last);
        }
    }

    protected override void OnStart()
    {
        if (ReplayNumber > 0 && !ConfigFile.OFFLINE)
        {
            Run(Search());
        }
    }

    private Steps Search()
    {
        using var request = Request("ReplaySearch.jsp", NewForm().Add("area", AreaName).Add("limit", ReplayNumber));
        yield return request.Send();
        if (!request.IsOk)
        {
            Log.Error($"{request.Url} - - > {request.Error}");
            yield break;
        }

        Log.Info($"search reply : {request.Text}");
        if (Json.TryRead(request.Text, out JsonElement[]? found))
        {
            // Entries that are not strings are skipped, and a reply longer than the limit is cut
            // to ReplayNumber.
            foreach (var sid in found.Where(element => element.ValueKind == JsonValueKind.String).Take(ReplayNumber))
            {
                // Waits for each download before the next; one that fails only ends its own
                // routine, and the loop goes on.
                yield return Run(DownloadSession(sid.GetString()!));
            }
        }
    }
}
