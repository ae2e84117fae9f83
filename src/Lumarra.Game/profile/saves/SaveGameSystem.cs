namespace Lumarra;

/// <summary>Save games: objects register under a key, a save collects their bytes, and a load hands the bytes back.</summary>
public static partial class SaveGameSystem
{
    private const int DataVersion = 1;

    /// <summary>Keys that the next save or load leaves out. Emptied when that has ended.</summary>
    public static readonly HashSet<string> ignoreKeys = [];

    private static readonly OrderedDictionary<string, IListener> listeners = [];
    private static readonly HashSet<string> notFoundWhileLoading = [];

    /// <summary>An object with state worth keeping. <see cref="SaveRecord"/> gives its bytes the usual form.</summary>
    public interface IListener
    {
        /// <summary>The object's state; null or empty when there is nothing to keep.</summary>
        byte[]? OnCollectSaveData(string key);

        /// <summary>Restores the state. Never called with empty data.</summary>
        void OnLoadSaveData(string key, byte[] data);
    }

    /// <summary>Registers a listener. Components call this on creation and <see cref="Remove"/> on destruction.</summary>
    public static void Add(string? key, IListener listener)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("SaveKey is not provided" + Context(listener));
        }
        else if (!listeners.TryAdd(key, listener))
        {
            Log.Error($"SaveKey: {key} is already used");
        }
        else if (notFoundWhileLoading.Contains(key))
        {
            Log.Error($"error happened with this key : {key} , please check stacktrace");
        }
    }

    /// <summary>For a listener that an empty key leaves out of save games.</summary>
    public static void AddIfKeyed(string key, IListener listener)
    {
        if (key.Length > 0)
        {
            Add(key, listener);
        }
    }

    public static void RemoveIfKeyed(string key)
    {
        if (key.Length > 0)
        {
            Remove(key);
        }
    }

    public static void Remove(string? key)
    {
        if (key is not null)
        {
            listeners.Remove(key);
        }
    }

    /// <summary>Deletes a listed save, here and on the server.</summary>
    public static void DeleteSave(int saveId)
    {
        if (!Profile.RemoveSaveId(saveId))
        {
            return;
        }

        SaveFiles.Delete(saveId);
        if (Profile.LastSaveId == saveId)
        {
            Profile.LastSaveId = 0;
        }

        Profile.ClearSaveData(saveId);
    }

    /// <summary>The keys of the listeners there are now.</summary>
    internal static IReadOnlyList<string> Keys => listeners.Keys;

    /// <summary>What one listener would put in a save now.</summary>
    internal static byte[]? CollectNow(string key)
    {
        int collected = 0;
        return Collect(key, ref collected);
    }

    private static string Context(IListener listener) => listener is Component component ? $" ({component.Entity.Name})" : "";
}
