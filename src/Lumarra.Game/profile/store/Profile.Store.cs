/*
 * Gives typed access to one shared ProfileStore and moves it to and from the file of the current
 * Id. Setters change memory only; Save writes the whole store, and does nothing until Load has
 * run. A getter returns def when the key is missing, holds another type or fails its digest check,
 * so a value stored with digest: false must be read with check: false.
 */
namespace Lumarra;

public sealed partial class Profile
{
    private static readonly ProfileStore store = new(new PrefsDigest(ConfigFile.ProfileDigestKey));

    // Until the file has been read, saving would replace it with an empty store.
    internal static bool loaded { get; private set; }

    /// <summary>
    /// Includes the digest and key index entries that the store keeps beside the values.
    /// </summary>
    public static IEnumerable<string> Keys => store.Entries.Keys;

    public static void SetInt(string key, int value, bool digest = true) => store.Set(key, value, digest);

    public static int GetInt(string key, int def = 0, bool check = true) => store.Get(key, def, check);

    public static void SetLong(string key, long value, bool digest = true) => store.Set(key, value, digest);

    public static long GetLong(string key, long def = 0, bool check = true) => store.Get(key, def, check);

    public static void SetFloat(string key, float value, bool digest = true) => store.Set(key, value, digest);

    public static float GetFloat(string key, float def = 0, bool check = true) => store.Get(key, def, check);

    public static void SetDouble(string key, double value, bool digest = true) => store.Set(key, value, digest);

    public static double GetDouble(string key, double def = 0, bool check = true) => store.Get(key, def, check);

    /// <summary>
    /// Stored as an int, 1 or 0, with a digest, so GetBool and a checked GetInt read the same
    /// entry.
    /// </summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool def = false) => GetInt(key, def ? 1 : 0) == 1;

    /// <summary>
    /// A stored null reads back as the caller's def, though HasKey is then true.
    /// </summary>
    public static void SetString(string key, string? value, bool digest = true) => store.Set(key, value, digest);

    public static string GetString(string key, string def = "", bool check = true) => store.Get(key, def, check);

    /// <summary>Stores the list itself, not a copy. After changing it, store it again or its digest fails.</summary>
    public static void SetStringList(string key, List<string>? value, bool digest = true) => store.Set(key, value, digest);

    /// <summary>
    /// Returns the stored list itself. It is checked again at each checked read, so a change made
    /// without SetStringList makes the next one return def.
    /// </summary>
    public static List<string>? GetStringList(string key, List<string>? def = null, bool check = true) => store.Get(key, def, check);

    public static void SetVector3(string key, Vector3 value, bool digest = true) => store.Set(key, value, digest);

    public static Vector3 GetVector3(string key, Vector3 def = default, bool check = true) => store.Get(key, def, check);

    public static void SetQuaternion(string key, Quaternion value, bool digest = true) => store.Set(key, value, digest);

    public static Quaternion GetQuaternion(string key, Quaternion def = default, bool check = true) => store.Get(key, def, check);

    /// <summary>
    /// Tells only that an entry exists; a getter may still return def for it, as when its digest
    /// fails.
    /// </summary>
    public static bool HasKey(string key) => store.Entries.ContainsKey(key);

    /// <summary>
    /// Skips the digest and type checks. Null means either a missing key or a stored null.
    /// </summary>
    public static object? Get(string key) => store.Entries.GetValueOrDefault(key);

    /// <summary>Removes the value but not its digest entries.</summary>
    public static void DeleteKey(string key) => store.Remove(key);

    public static void DeleteAll()
    {
        // Empties memory only; the file keeps its entries until the next Save.
        store.Clear();
        Log.Error("check if Save is required");
    }

    public static void Dump()
    {
        foreach ((string key, object? value) in store.Entries)
        {
            Log.Info($"key : {key}, val : {value}");
        }
    }

    public static void Save()
    {
        if (!loaded)
        {
            return;
        }

        Log.Info("Save Profile File");
        PlayerFiles.WriteKept(FileOf(Id, ".profile"), ProfileFile.Write(store));
    }

    public void DoSave() => Save();

    public static void reload()
    {
        // Load returns at once while this is true. The store is emptied first as well, or Load
        // would log leftover entries as an error; changes not yet saved are lost.
        loaded = false;
        store.Clear();
        Load();
    }

    private static void Load()
    {
        if (loaded)
        {
            return;
        }

        // Values set before the load are dropped, so they cannot mix with those from the file.
        if (store.Entries.Count > 0)
        {
            Log.Error("============ prefs has items load should be called on start ===============");
            store.Clear();
        }

        if (PlayerFiles.ReadKept(FileOf(Id, ".profile"), ProfileFile.IsWhole, ProfileFile.Salvage) is { } file)
        {
            // Entries go in unchecked, with their stored digests; a value is compared with its
            // digest when a checked getter first reads it.
            ProfileFile.Read(file, store);
            Log.Info($"load profile prefs of id {Id} -- {System.Text.Json.JsonSerializer.Serialize(Keys)}");
        }
        else
        {
            Log.Error("Profile file is not exists " + Id);
        }

        SaveFiles.Unpark(Id);
        // Set even when no file was found, so that a new player's first Save can write one.
        loaded = true;
    }
}
