namespace Lumarra;

public sealed partial class Profile
{
    // A save's data is some hundreds of kilobytes, and the server takes a few megabytes at most.
    private const int MostCloudFileBytes = 32 * 1024 * 1024;

    /// <summary>The three files of a save. Requests carry these names.</summary>
    public enum SaveDataType { info, save, screenshot }

    /// <summary>Fetches one file of a save from the server into the local folder.</summary>
    public static void GetSaveData(int saveId, SaveDataType type, Action<bool>? callback)
    {
        Log.Info($"Trying to _GetSaveData  id {saveId} type {type}");
        WebForm form = SaveForm(saveId).Add("bundle", BundleIdentifier).Add("type", type.ToString());
        string owner = Id;
        Instance.Run(CallCloud("GetSaveData.jsp", "_GetSaveData", form, callback, reply =>
        {
            Log.Info($"_GetSaveData  reply : {reply.Bytes.Length} bytes");
            return Id == owner && SaveFiles.Write(saveId, type, reply.Bytes);
        }));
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
        Instance.Run(CallCloud(operation + ".jsp", operation, form, callback, reply =>
        {
            Log.Info($"{operation}  reply : {reply.Text}");
            return true;
        }));
    }

    private static Steps CallCloud(string page, string operation, WebForm form, Action<bool>? callback, Func<WebRequest, bool> takeReply)
    {
        using WebRequest request = RequestManager.Call(page, form);
        request.MostBytes = MostCloudFileBytes;
        yield return request.Send();

        if (!request.IsOk)
        {
            Log.Error($"{operation} {request.Error}");
        }

        bool succeeded = request.IsOk && takeReply(request);
        callback?.Invoke(succeeded);
    }
}
