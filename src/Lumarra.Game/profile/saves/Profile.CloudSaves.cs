namespace Lumarra;

public sealed partial class Profile
{
    // A save's data is some hundreds of kilobytes, and the server takes a few megabytes at most.
    private const int MostCloudFileBytes = 32 * 1024 * 1024;

    // A description holds a title, a scene's name and a few numbers; a screenshot is a JPEG of the window.
    private const int MostInfoBytes = 64 * 1024;
    private const int MostScreenshotBytes = 4 * 1024 * 1024;

    // A list of saves fetches its rows' files at once; a few at a time leave the memory to the rest of the game.
    private const int MostFetches = 4;
    private static int fetching;

    /// <summary>The three files of a save. Requests carry these names.</summary>
    public enum SaveDataType { info, save, screenshot }

    /// <summary>
    /// Fetches one file of a save from the server into the local folder. What cannot be such a file never takes its name; a save
    /// whose description or data the server does not have, or sends unreadable, leaves the list.
    /// </summary>
    public static void GetSaveData(int saveId, SaveDataType type, Action<bool>? callback)
    {
        Log.Info($"Trying to _GetSaveData  id {saveId} type {type}");
        WebForm form = SaveForm(saveId).Add("bundle", BundleIdentifier).Add("type", type.ToString());
        string owner = Id;
        int mostBytes = type switch { SaveDataType.info => MostInfoBytes, SaveDataType.screenshot => MostScreenshotBytes, _ => MostCloudFileBytes };
        Instance.Run(InTurn(CallCloud("GetSaveData.jsp", "_GetSaveData", form, mostBytes, callback, reply =>
        {
            Log.Info($"_GetSaveData  reply : {reply.Bytes.Length} bytes");
            if (Id != owner)
            {
                return false;
            }

            if (!IsSaveFile(saveId, type, reply.Bytes))
            {
                Log.Error($"The server's {type} of save {saveId} is no such file, and is not kept");
                DropCloudSave(saveId, type);
                return false;
            }

            return SaveFiles.Write(saveId, type, reply.Bytes);
        }, missing: () =>
        {
            if (Id == owner)
            {
                DropCloudSave(saveId, type);
            }
        })));
    }

    private static Steps InTurn(Steps fetch)
    {
        while (fetching >= MostFetches)
        {
            yield return Wait.Frame;
        }

        fetching++;
        try
        {
            yield return Instance.Run(fetch);
        }
        finally
        {
            fetching--;
        }
    }

    /// <summary>Whether downloaded bytes can be read as that file of that save.</summary>
    internal static bool IsSaveFile(int saveId, SaveDataType type, byte[] bytes) => type switch
    {
        SaveDataType.info => PlayerFiles.Reads(() => SaveGameSystem.SaveInfo.IsWhole(bytes))
            && (SaveGameSystem.SaveInfo.IsNewer(bytes) || SaveGameSystem.SaveInfo.Read(bytes)?.saveId == saveId),
        SaveDataType.save => PlayerFiles.Reads(() => SaveGameSystem.IsWholeData(bytes)),
        _ => Texture.Decode(bytes, mostSide: 64) is { } picture && picture.Width > 0,
    };

    // A save without its description or its data is none; one without a screenshot is shown without it.
    private static void DropCloudSave(int saveId, SaveDataType type)
    {
        if (type != SaveDataType.screenshot && RemoveSaveId(saveId))
        {
            Log.Warning($"Save {saveId} is not on the server, and leaves the list");
        }
    }

    public static void UploadSaveData(int saveId, byte[] info, byte[] screenshot, byte[] save, Action<bool>? callback = null)
    {
        WebForm form = SaveForm(saveId).AddFile("info", info).AddFile("screenshot", screenshot).AddFile("save", save);
        ChangeCloud("UploadSaveData", saveId, form, callback);
    }

    public static void ClearSaveData(int saveId, Action<bool>? callback = null) =>
        ChangeCloud("ClearSaveData", saveId, SaveForm(saveId), callback);

    private static WebForm SaveForm(int saveId) => new WebForm().Add("guid", Id).Add("saveId", saveId);

    private static void ChangeCloud(string operation, int saveId, WebForm form, Action<bool>? callback)
    {
        Log.Info($"Trying to {operation}  id {saveId}");
        form.Add("bundle", BundleIdentifier);
        Instance.Run(CallCloud(operation + ".jsp", operation, form, MostCloudFileBytes, callback, reply =>
        {
            Log.Info($"{operation}  reply : {reply.Text}");
            return true;
        }));
    }

    private static Steps CallCloud(
        string page, string operation, WebForm form, int mostBytes, Action<bool>? callback, Func<WebRequest, bool> takeReply, System.Action? missing = null)
    {
        using WebRequest request = RequestManager.Call(page, form);
        request.MostBytes = mostBytes;
        yield return request.Send();

        if (!request.IsOk)
        {
            Log.Error($"{operation} {request.Error}");
        }

        // Answered, and not with such a file: a server that has none says so, and one that sends too much has none either.
        if (request.Status == 404 || (request.Status == 200 && request.Failed))
        {
            missing?.Invoke();
        }

        bool succeeded = request.IsOk && takeReply(request);
        callback?.Invoke(succeeded);
    }
}
