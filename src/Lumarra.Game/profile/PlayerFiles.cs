namespace Lumarra;

/// <summary>File access for the player's data: a failure is logged and the game plays on.</summary>
internal static class PlayerFiles
{
    /// <summary>The whole file; null when it is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Try(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public static Texture? ReadPicture(string path) => Read(path) is { } bytes ? Texture.Decode(bytes) : null;

    /// <summary>Replaces the file in one step, so that a crash leaves either the old contents or the new.</summary>
    public static bool Write(string path, byte[] bytes) => Try(() => SafeFile.Write(path, bytes));

    public static bool Delete(string path) => !File.Exists(path) || Try(() => File.Delete(path));

    /// <summary>Runs work that touches a file or parses one, which may be cut or damaged.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            Log.Error($"File failure: {e.Message}");
            return false;
        }
    }
}
