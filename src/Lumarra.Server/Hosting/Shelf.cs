using System.Security.Cryptography;

namespace Lumarra.Server;

/// <summary>
/// A folder beside the database of files that the database names, such as recordings and pictures, so that writing a large one
/// holds up no other call's writes. Each is written under a new name before the database names it; files that it does not name
/// are swept at the start.
/// </summary>
internal sealed class Shelf
{
    private readonly string folder;

    public Shelf(string dataFolder, string name)
    {
        folder = Path.Combine(dataFolder, name);
        PrivateFiles.CreateFolder(folder);
    }

    public string Write(ReadOnlySpan<byte> bytes)
    {
        string name = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            PrivateFiles.Write(PathOf(name), bytes);
        }
        catch
        {
            Delete(name);
            throw;
        }

        return name;
    }

    /// <summary>The file to stream, or null when it has gone.</summary>
    public FileStream? Open(string name)
    {
        try
        {
            return new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 64 * 1024, useAsync: true);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Delete(string? name)
    {
        if (name is not null)
        {
            File.Delete(PathOf(name));
        }
    }

    /// <summary>Deletes the files that nothing names, left by uploads that were cut off or replaced at a crash.</summary>
    public void Sweep(IReadOnlySet<string> named)
    {
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            if (!named.Contains(Path.GetFileName(file)))
            {
                File.Delete(file);
            }
        }
    }

    // Names are made here, of hexadecimal digits alone, so that none can lead out of the folder.
    private string PathOf(string name) =>
        name.Length == 32 && name.All(char.IsAsciiHexDigitLower) ? Path.Combine(folder, name) : throw new ArgumentException("Not a file's name");
}
