using System.Text;

namespace Lumarra.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static partial class SafeFile
{
    /// <summary>
    /// Writes to a temporary name, flushes it to the disk, renames it over the file and flushes the folder, so that the rename
    /// itself survives a power cut. Missing folders are made. With <paramref name="keepPrevious"/>, the file that is replaced
    /// stays beside it as <see cref="PreviousOf"/>.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false, bool keepPrevious = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        string temporary = TemporaryOf(path);
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // Between the two renames only the previous copy and the temporary file are there; a reader finishes the replacement.
            if (keepPrevious && File.Exists(path))
            {
                File.Move(path, PreviousOf(path), overwrite: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Half a file on a full disk is no use to anyone, and would hold on to the room that the next write needs.
            DeleteUnfinished(temporary);
            throw;
        }

        FlushFolder(folder);
    }

    /// <summary>The file is touched only after <paramref name="write"/> has returned.</summary>
    public static void Write(string path, Action<BinaryWriter> write)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        write(writer);
        Write(path, buffer.ToArray());
    }

    public static void WriteText(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>
    /// Whether the name is a link, even one that leads nowhere. A file of the game's is never one: reading or writing through it
    /// would reach a file outside the data folder, or make one there.
    /// </summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The whole file; null when it is missing or is a link, which is not followed.</summary>
    public static byte[]? ReadIfFile(string path)
    {
        if (IsLink(path))
        {
            Log.Error($"{path} is a link, which the game does not follow");
            return null;
        }

        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Where the content that a write replaced is kept.</summary>
    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>Where a write puts the new content before it takes the file's name.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    private static void DeleteUnfinished(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{temporary} cannot be deleted: {failure.Message}");
        }
    }

    /// <summary>Whether a text from outside can be used as a file's name without reaching any other folder, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 128 } && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');
}
