namespace Lumarra.Desktop;

/// <summary>Keeps a data folder for this game alone. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="StartException">The folder cannot be written, or another game has it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            file = Lock(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "game.lock");
        if (Directory.Exists(path))
        {
            throw new StartException($"{path} is a folder, where the game keeps the file that holds its data folder; move it away to play.");
        }

        // The lock holds nothing, and a link in its place would make it, or hold it, somewhere else.
        if (SafeFile.IsLink(path))
        {
            File.Delete(path);
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"The data folder {folder} is in use by another running game.");
        }
    }
}
