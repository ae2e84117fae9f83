namespace Lumarra.Engine;

/// <summary>
/// Secrets of this data folder. They go to the operating system's key store once <see cref="UseSystemStore"/> has found one;
/// until then nothing outside the data folder is touched. Safe from any thread.
/// </summary>
public static class KeyStore
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, string> Memory = [];
    private static SystemKeyStore? system;

    private static TextMapFile OwnerOnlyFile => field ??= new TextMapFile(Path.Combine(App.DataFolder, "keys.json"), keepCopies: false);

    /// <summary>For the desktop program, before the game starts. Gives false when the system has no key store that works.</summary>
    public static bool UseSystemStore(string application, string dataFolder)
    {
        lock (Gate)
        {
            system = SystemKeyStore.Open(application, dataFolder);
            return system is not null;
        }
    }

    /// <summary>The secret, or an empty text.</summary>
    public static string Get(string name)
    {
        lock (Gate)
        {
            // The file is newer than the system's entry, as a write to the system removes it.
            return Memory.GetValueOrDefault(name) ?? OwnerOnlyFile[name] ?? system?.Get(name) ?? "";
        }
    }

    /// <summary>Keeps a secret; an empty text removes it.</summary>
    public static void Set(string name, string secret, WithoutKeyStore otherwise)
    {
        lock (Gate)
        {
            Memory[name] = secret;
            bool stored = system?.TrySet(name, secret) ?? false;
            OwnerOnlyFile[name] = !stored && otherwise == WithoutKeyStore.OwnerOnlyFile && secret.Length > 0 ? secret : null;
        }
    }
}
