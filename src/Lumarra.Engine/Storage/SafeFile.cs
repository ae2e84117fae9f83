using System.Text;

namespace Lumarra.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class SafeFile
{
    /// <summary>Writes to a temporary name, flushes it to the disk and renames it. Missing folders are made.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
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

    /// <summary>Whether a text from outside can be used as a file's name without reaching any other folder, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 128 } && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');
}
