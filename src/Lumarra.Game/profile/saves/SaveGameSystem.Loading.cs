using System.Buffers.Binary;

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
        if (SaveFiles.Read(saveId, Profile.SaveDataType.info) is not { } file
            || SaveInfo.IsNewer(file)
            || !PlayerFiles.Try(() => info.Load(new BinaryReader(new MemoryStream(file)))))
        {
            return null;
        }

        info.IsSwapped = info.saveId != saveId;
        return info;
    }

    /// <summary>Whether a save's description is of a later layout than this version reads.</summary>
    public static bool IsNewerInfo(int saveId) =>
        SaveFiles.Read(saveId, Profile.SaveDataType.info) is { } file && SaveInfo.IsNewer(file);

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

        // Refused before anything changes, so that the player stays where he was: a save that loaded nothing would start the
        // story over, and its next automatic saves would overwrite the player's.
        if (RefusalOf(info) is { } refusal)
        {
            ignoreKeys.Clear();
            GuiManager.ShowAlert(refusal, "OK");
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

    private static string? RefusalOf(SaveInfo info)
    {
        if (info.IsSwapped)
        {
            Log.Error($"The description of save {info.saveId} lies under another save's number, and is not loaded");
            return "save.swapped";
        }

        if (SaveFiles.Read(info.saveId, Profile.SaveDataType.save) is { Length: >= 4 } file
            && BinaryPrimitives.ReadInt32LittleEndian(file) is var version && version > DataVersion)
        {
            Log.Error($"unsupported version: {version} of save {info.saveId}, which is not loaded");
            return "save.newer";
        }

        return null;
    }

    private static void OnSceneLoaded(string sceneName)
    {
        try
        {
            if (currentSaveInfo is { } info)
            {
                _LoadSaveData(info);
            }
        }
        finally
        {
            GenericCallBack.OnSceneLoaded -= OnSceneLoaded;
            loadIgnoreKeys.Clear();
            currentSaveInfo = null;
            IsLoading = false;
        }
    }

    /// <summary>Whether a save's data holds every record it counts, and nothing after them. A newer layout is not judged.</summary>
    public static bool IsWholeData(byte[] file)
    {
        if (file.Length < 4 || BinaryPrimitives.ReadInt32LittleEndian(file) <= DataVersion)
        {
            ReadRecords(file, []);
        }

        return true;
    }

    /// <summary>The records before the damage, as whole save data; null when not one can be read.</summary>
    internal static byte[]? SalvageData(byte[] file)
    {
        List<(string Key, byte[] Data)> records = [];
        if (!PlayerFiles.Reads(() => ReadRecords(file, records)) && records.Count == 0)
        {
            return null;
        }

        return SaveRecord.Bytes(writer =>
        {
            writer.Write(DataVersion);
            writer.Write(records.Count);
            foreach ((string key, byte[] data) in records)
            {
                writer.Write(key);
                writer.WriteBytes(data);
            }
        });
    }

    // Every record is read before any is delivered, so that a cut file leaves out only its last ones, and never half of one.
    private static void _LoadSaveData(SaveInfo info)
    {
        if (SaveFiles.Read(info.saveId, Profile.SaveDataType.save) is not { } file)
        {
            return;
        }

        List<(string Key, byte[] Data)> records = [];
        bool known = true;
        bool whole = PlayerFiles.Try(() => known = ReadRecords(file, records));
        if (!whole)
        {
            Log.Error($"Save {info.saveId} is damaged; only its first {records.Count} records are loaded");
        }

        if (!known)
        {
            return;
        }

        int refused = 0;
        foreach ((string key, byte[] data) in records)
        {
            if (data.Length > 0 && !loadIgnoreKeys.Contains(key) && !Deliver(key, data))
            {
                refused++;
            }
        }

        if (refused > 0)
        {
            DamageNotice.RecordsRefused(refused);
        }

        // Only a save read to its end counts as the last one loaded.
        if (whole && !info.isTemp)
        {
            Profile.LastSaveId = info.saveId;
        }
    }

    /// <returns>False when the data is of a newer version; a damaged one throws, with the records before the damage read.</returns>
    private static bool ReadRecords(byte[] file, List<(string Key, byte[] Data)> records)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        int version = reader.ReadInt32();
        if (version > DataVersion)
        {
            Log.Error($"unsupported version: {version}");
            return false;
        }

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            records.Add((reader.ReadString(), reader.ReadWholeBytes()));
        }

        return reader.BaseStream.Position == file.Length ? true : throw new InvalidDataException("bytes after the last record");
    }

    /// <returns>False when the listener refused its record; it then has the state it had before.</returns>
    internal static bool Deliver(string key, byte[] data)
    {
        if (!listeners.TryGetValue(key, out IListener? listener))
        {
            Log.Error($"Listener with saveKey: {key} is not registered while loading save data!");
            notFoundWhileLoading.Add(key);
            return true;
        }

        int ignored = 0;
        byte[]? before = Collect(key, ref ignored);
        if (Taken(listener, key, data))
        {
            return true;
        }

        // Most readers refuse before they change anything; only one that had begun is given its old state again.
        if (before is { Length: > 0 } && !before.AsSpan().SequenceEqual(Collect(key, ref ignored)) && !Taken(listener, key, before))
        {
            Log.Error($"{key} could not take back the state it had before a damaged record");
        }

        return false;
    }

    private static bool Taken(IListener listener, string key, byte[] data)
    {
        try
        {
            return SaveRecord.Load(() => listener.OnLoadSaveData(key, data));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }
}
