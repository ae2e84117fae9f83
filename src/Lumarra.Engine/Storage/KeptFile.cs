using System.Security.Cryptography;

namespace Lumarra.Engine;

/// <summary>
/// A file of progress that survives damage. It is written sealed (a digest of its content follows it) and keeps the copy it
/// replaced. A read checks the seal and the content; a file that fails is set aside under a name of its own, and the copy before
/// it is loaded, or what can be read of the damaged one when there is no good copy. Each such mending is logged and kept in
/// <see cref="Recoveries"/> until the game has told the player.
/// </summary>
public static class KeptFile
{
    private const int DigestLength = 32;

    // Found just before the last 32 bytes, it tells a sealed file from one written before seals; no record of the game ends so.
    private static readonly byte[] Mark = "\0KEPT\u0001\u0002\u0003"u8.ToArray();

    private static readonly List<FileRecovery> recoveries = [];

    /// <summary>Damaged files mended since the list was last emptied.</summary>
    public static IReadOnlyList<FileRecovery> Recoveries => recoveries;

    /// <summary>Drops the first <paramref name="count"/> recoveries, once the player has been told of them.</summary>
    public static void ForgetRecoveries(int count) => recoveries.RemoveRange(0, Math.Min(count, recoveries.Count));

    /// <summary>
    /// Replaces the file in one step, keeping the content it had before as <see cref="SafeFile.PreviousOf"/>. A file that people
    /// may read or edit, such as JSON, goes unsealed, and only its own form tells whether it is whole.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false, bool seal = true) =>
        SafeFile.Write(path, seal ? Seal(content) : content, ownerOnly, keepPrevious: true);

    /// <summary>Removes the file, its previous copy and any unfinished replacement, so that none of them comes back.</summary>
    public static void Delete(string path)
    {
        foreach (string file in new[] { path, SafeFile.PreviousOf(path), SafeFile.TemporaryOf(path) })
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>
    /// The content of the file, or of the copy before it when the file is damaged; null when there is neither.
    /// <paramref name="isWhole"/> tells whether a content is all there, and must not throw. A file from before seals were written
    /// is taken when it is whole, unless the copy before it is sealed, which shows that it lost its seal.
    /// </summary>
    public static byte[]? Read(string path, Func<byte[], bool> isWhole)
    {
        string previousPath = SafeFile.PreviousOf(path);
        if (!File.Exists(path))
        {
            return FinishReplacement(path, isWhole) ?? RestoreMissing(path, Inspect(previousPath, isWhole));
        }

        Reading main = Inspect(path, isWhole);
        if (main is { Good: true, Sealed: true })
        {
            return main.Content;
        }

        Reading previous = Inspect(previousPath, isWhole);
        if (main.Good && !previous.Sealed)
        {
            return main.Content;
        }

        string aside = SetAside(path, copy: false);
        Report(new FileRecovery(path, aside, previous.Good));
        return previous.Good ? Restore(path, previous) : main.Content;
    }

    /// <summary>Logs a mended file and keeps it for the player's notice.</summary>
    public static void Report(FileRecovery recovery)
    {
        recoveries.Add(recovery);
        Log.Error(recovery.FromPrevious
            ? $"{recovery.Path} is damaged; it is kept as {recovery.AsidePath}, and the copy before it is loaded"
            : $"{recovery.Path} is damaged and no earlier copy is whole; it is kept as {recovery.AsidePath}, and what can be read of it is loaded");
    }

    /// <summary>Moves or copies a damaged file to a name of its own, never over an earlier one: each may hold what the player wants back.</summary>
    public static string SetAside(string path, bool copy)
    {
        for (int number = 1; ; number++)
        {
            string aside = number == 1 ? path + ".damaged" : $"{path}.damaged-{number}";
            if (File.Exists(aside))
            {
                continue;
            }

            if (copy)
            {
                File.Copy(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            return aside;
        }
    }

    /// <summary>The content with its seal; what <see cref="Read"/> expects to find.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> content)
    {
        byte[] sealedContent = new byte[content.Length + Mark.Length + DigestLength];
        content.CopyTo(sealedContent);
        Mark.CopyTo(sealedContent, content.Length);
        SHA256.HashData(content, sealedContent.AsSpan(content.Length + Mark.Length));
        return sealedContent;
    }

    // A kill between the two renames of a write leaves the new content whole under the temporary name.
    private static byte[]? FinishReplacement(string path, Func<byte[], bool> isWhole)
    {
        string temporary = SafeFile.TemporaryOf(path);
        if (Inspect(temporary, isWhole) is not { Good: true, Sealed: true } finished)
        {
            return null;
        }

        Log.Warning($"{path} was being replaced when the game stopped; the replacement is finished");
        try
        {
            File.Move(temporary, path);
            SafeFile.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot take its new content: {failure.Message}");
        }

        return finished.Content;
    }

    private static byte[]? RestoreMissing(string path, Reading previous)
    {
        if (!previous.Good)
        {
            return null;
        }

        Log.Warning($"{path} is missing; the copy before it is loaded");
        return Restore(path, previous);
    }

    // The content is good even when the disk is full: the game plays on it, and its next write puts it back.
    private static byte[] Restore(string path, Reading kept)
    {
        try
        {
            SafeFile.Write(path, kept.Bytes!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be put back from its previous copy: {failure.Message}");
        }

        return kept.Content!;
    }

    private static Reading Inspect(string path, Func<byte[], bool> isWhole)
    {
        if (!File.Exists(path))
        {
            return default;
        }

        byte[] bytes = File.ReadAllBytes(path);
        int contentLength = bytes.Length - Mark.Length - DigestLength;
        if (contentLength < 0 || !bytes.AsSpan(contentLength, Mark.Length).SequenceEqual(Mark))
        {
            return new Reading(bytes, bytes, Sealed: false, isWhole(bytes));
        }

        byte[] content = bytes[..contentLength];
        bool intact = SHA256.HashData(content).AsSpan().SequenceEqual(bytes.AsSpan(contentLength + Mark.Length));
        return new Reading(bytes, content, Sealed: true, intact && isWhole(content));
    }

    private readonly record struct Reading(byte[]? Bytes, byte[]? Content, bool Sealed, bool Good);
}
