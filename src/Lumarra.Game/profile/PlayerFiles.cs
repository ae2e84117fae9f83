namespace Lumarra;

/// <summary>File access for the player's data: a failure is logged and the game plays on.</summary>
internal static class PlayerFiles
{
    /// <summary>The whole file; null when it is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        Try(() => bytes = SafeFile.ReadIfFile(path));
        return bytes;
    }

    /// <summary>
    /// A file of progress written by <see cref="WriteKept"/>: its content, or that of the copy before it when it is damaged, or
    /// what is left of it when no copy is good. <paramref name="isWhole"/> tells whether a content is all there;
    /// <paramref name="salvage"/> writes what can be read of a damaged one as a whole content, which then replaces it.
    /// </summary>
    public static byte[]? ReadKept(string path, Func<byte[], bool> isWhole, Func<byte[], byte[]?> salvage)
    {
        byte[]? bytes = null;
        Try(() => bytes = KeptFile.Read(path, content => Reads(() => isWhole(content)), salvage));
        return bytes;
    }

    public static Texture? ReadPicture(string path) => Read(path) is { } bytes ? Texture.Decode(bytes) : null;

    /// <summary>Replaces the file in one step, so that a crash leaves either the old contents or the new.</summary>
    public static bool Write(string path, byte[] bytes) => Try(() => SafeFile.Write(path, bytes));

    /// <summary>The same for a file of progress, which is sealed and keeps the copy it replaces.</summary>
    public static bool WriteKept(string path, byte[] bytes) => Try(() => KeptFile.Write(path, bytes));

    public static bool Delete(string path) => !File.Exists(path) || Try(() => File.Delete(path));

    /// <summary>Deletes a file of progress with its copies, so that none of them comes back in its place.</summary>
    public static bool DeleteKept(string path) => Try(() => KeptFile.Delete(path));

    /// <summary>Deletes what writes cut short by a full disk or a kill left in the folders of progress.</summary>
    public static void ClearUnfinished()
    {
        string folder = App.DataFolder;
        Try(() =>
        {
            KeptFile.ClearUnfinished(folder);
            if (Directory.Exists(folder))
            {
                foreach (string saves in Directory.EnumerateDirectories(folder, "*Saves"))
                {
                    KeptFile.ClearUnfinished(saves);
                }
            }
        });
    }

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

    /// <summary>Whether a parse of damaged bytes went through; its failure is no error, only an answer.</summary>
    public static bool Reads(Func<bool> parse)
    {
        try
        {
            return parse();
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidDataException or ArgumentException)
        {
            return false;
        }
    }
}
