namespace Lumarra;

public static partial class SaveGameSystem
{
    // The save that waits for its scene, and the keys that its caller asked to leave out.
    private static SaveInfo? currentSaveInfo;
    private static readonly HashSet<string> loadIgnoreKeys = [];

    /// <summary>True from the start of a load until every listener has its data.</summary>
    public static bool IsLoading { get; private set; }

    /// <summary>A save's description; null when it is missing or unreadable.</summary>
    public static SaveInfo? LoadInfo(int saveId)
    {
        var info = new SaveInfo();
        return SaveFiles.Read(saveId, Profile.SaveDataType.info) is { } file
            && PlayerFiles.Try(() => info.Load(new BinaryReader(new MemoryStream(file)))) ? info : null;
    }

    /// <summary>A save's screenshot; null when it is missing or unreadable.</summary>
    public static Texture? LoadScreenShot(int saveId) => PlayerFiles.ReadPicture(SaveFiles.PathOf(saveId, Profile.SaveDataType.screenshot));

    /// <summary>Loads a save, after changing to the scene in which it was made. Refused while another load is under way, whose
    /// scene change would otherwise sweep this one's data away.</summary>
    public static void LoadSaveData(SaveInfo info)
    {
        if (IsLoading)
        {
            Log.Warning($"Save {info.saveId} is not loaded, as another save is loading");
            ignoreKeys.Clear();
            return;
        }

        if (!Scenes.Has(info.sceneName))
        {
            Log.Error($"Save {info.saveId} names an unknown scene: {info.sceneName}");
            ignoreKeys.Clear();
            return;
        }

        IsLoading = true;
        loadIgnoreKeys.UnionWith(ignoreKeys);
        ignoreKeys.Clear();
        Log.Guard(GenericCallBack.OnLoadSaveGame, info);
        TimerUtil.CancelAll();

        currentSaveInfo = info;
        GenericCallBack.OnSceneLoaded -= OnSceneLoaded;
        if (info.sceneName == Scenes.Current)
        {
            OnSceneLoaded(info.sceneName);
            return;
        }

        GenericCallBack.OnSceneLoaded += OnSceneLoaded;
        ProgressLoading.Load(info.sceneName);
    }

    private static void OnSceneLoaded(string sceneName)
    {
        try
        {
            if (currentSaveInfo is { } info && SaveFiles.Read(info.saveId, Profile.SaveDataType.save) is { } file)
                Apply(info, file);
        }
        finally
        {
            GenericCallBack.OnSceneLoaded -= OnSceneLoaded;
            loadIgnoreKeys.Clear();
            currentSaveInfo = null;
            IsLoading = false;
        }
    }

    private static void Apply(SaveInfo info, byte[] file) => PlayerFiles.Try(() => SaveRecord.Read(file, DataVersion, reader =>
    {
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string key, byte[] data) = (reader.ReadString(), reader.ReadWholeBytes());
            if (data.Length > 0 && !loadIgnoreKeys.Contains(key))
                Deliver(key, data);
        }

        if (!info.isTemp)
            Profile.LastSaveId = info.saveId;
    }));

    private static void Deliver(string key, byte[] data)
    {
        if (!listeners.TryGetValue(key, out IListener? listener))
        {
            Log.Error($"Listener with saveKey: {key} is not registered while loading save data!");
            notFoundWhileLoading.Add(key);
            return;
        }

        try
        {
            listener.OnLoadSaveData(key, data);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
