using System.Security.Cryptography;

namespace Lumarra.Engine;

/// <summary>
/// A file of progress that survives damage. It is written sealed (a digest of its content follows it) and keeps the copy it
/// replaced. A read checks the seal and the content; a file that fails is set aside under a name of its own, and the copy before
/// it takes its place, or, when there is no good copy, what can be read of the damaged one. Each such mending is logged and kept in
/// <see cref="Recoveries"/> until the game has told the player.
/// </summary>
public static class KeptFile
{
    private const int DigestLength = 32;

    // Found just before the last 32 bytes, it tells a sealed file from one written before seals; no record of the game ends so.
    private static readonly byte[] Mark = "\0KEPT\u0001\u0002\u0003"u8.ToArray();

    private static readonly List<FileRecovery> recoveries = [];

    /// <summary>Damaged files mended since the list was last emptied.</summary>
    public static IReadOnlyList<FileRecovery> Recoveries
    {
        get
        {
            lock (recoveries)
            {
                return [.. recoveries];
            }
        }
    }

    /// <summary>How many recoveries wait to be told; cheap enough to ask every frame.</summary>
    public static int RecoveryCount
    {
        get
        {
            lock (recoveries)
            {
                return recoveries.Count;
            }
        }
    }

    /// <summary>Drops the first <paramref name="count"/> recoveries, once the player has been told of them.</summary>
    public static void ForgetRecoveries(int count)
    {
        lock (recoveries)
        {
            recoveries.RemoveRange(0, Math.Min(count, recoveries.Count));
        }
    }

    /// <summary>
    /// Replaces the file in one step, keeping the content it had before as <see cref="SafeFile.PreviousOf"/>. A file that people
    /// may read or edit, such as JSON, goes unsealed, and only its own form tells whether it is whole. A folder in the file's
    /// place is set aside first, as a damaged file would be.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false, bool seal = true)
    {
        SetAsideFolderInPlaceOf(path, FileRecovery.Mending.Rewritten);
        SafeFile.Write(path, seal ? Seal(content) : content, ownerOnly, keepPrevious: true);
    }

    /// <summary>Removes the file, its previous copy and any unfinished replacement, so that none of them comes back.</summary>
    public static void Delete(string path)
    {
        foreach (string file in new[] { path, SafeFile.PreviousOf(path), SafeFile.TemporaryOf(path) })
        {
            if (File.Exists(file) || SafeFile.IsLink(file))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>
    /// The content of the file, or of the copy before it when the file is damaged; null when there is neither.
    /// <paramref name="isWhole"/> tells whether a content is all there, and must not throw. A file from before seals were written
    /// is taken when it is whole, unless the copy before it is sealed, which shows that it lost its seal. When no copy is good,
    /// <paramref name="salvage"/> makes a whole content of what can be read of the damaged one (null when nothing can), which
    /// then takes the file's place, so that every later read, in this run or the next, finds it.
    /// </summary>
    public static byte[]? Read(string path, Func<byte[], bool> isWhole, Func<byte[], byte[]?> salvage, bool seal = true)
    {
        string previousPath = SafeFile.PreviousOf(path);
        if (Directory.Exists(path) || SafeFile.IsLink(path))
        {
            SetAsideFolderInPlaceOf(path, Inspect(previousPath, isWhole).Good ? FileRecovery.Mending.FromPrevious : FileRecovery.Mending.Anew);
        }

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

        if (previous.Good)
        {
            Report(new FileRecovery(path, SetAside(path, copy: false), FileRecovery.Mending.FromPrevious));
            return Restore(path, previous);
        }

        return Mend(path, main.Content!, isWhole, salvage, seal);
    }

    /// <summary>Logs a mended file and keeps it for the player's notice.</summary>
    public static void Report(FileRecovery recovery)
    {
        lock (recoveries)
        {
            recoveries.Add(recovery);
        }

        Log.Error(recovery.How switch
        {
            FileRecovery.Mending.FromPrevious => $"{recovery.Path} is damaged; it is kept as {recovery.AsidePath}, and the copy before it is loaded",
            FileRecovery.Mending.Partly =>
                $"{recovery.Path} is damaged and no earlier copy is whole; it is kept as {recovery.AsidePath}, and what can be read of it takes its place",
            FileRecovery.Mending.Anew => $"{recovery.Path} is damaged and nothing of it can be read; it is kept as {recovery.AsidePath}",
            FileRecovery.Mending.Unlinked => $"A link stands in the place of {recovery.Path}; it is kept as {recovery.AsidePath}, and is not followed",
            _ => $"A folder stands in the place of {recovery.Path}; it is kept as {recovery.AsidePath}, and the file is written anew",
        });
    }

    /// <summary>Moves or copies a damaged file to a name of its own, never over an earlier one: each may hold what the player wants back.</summary>
    public static string SetAside(string path, bool copy)
    {
        for (int number = 1; ; number++)
        {
            string aside = number == 1 ? path + ".damaged" : $"{path}.damaged-{number}";
            if (File.Exists(aside) || Directory.Exists(aside) || SafeFile.IsLink(aside))
            {
                continue;
            }

            // A link is moved itself, and what it leads to is left alone; one that leads to a folder is renamed as a folder is.
            if (SafeFile.IsLink(path) && !Directory.Exists(path))
            {
                File.Move(path, aside);
            }
            else if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else if (copy)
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

    /// <summary>Sets aside a link in the place of a folder of progress, so that what is written there stays in the data folder.</summary>
    public static void SetAsideLinkedFolder(string folder)
    {
        if (SafeFile.IsLink(folder))
        {
            Report(new FileRecovery(folder, SetAside(folder, copy: false), FileRecovery.Mending.Unlinked));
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

    /// <summary>
    /// Deletes what writes left unfinished in a folder: a temporary file beside the file it was to replace, or one that is not
    /// sealed whole. A sealed one whose file is missing was cut between its renames, and is left for the read that finishes it.
    /// </summary>
    public static void ClearUnfinished(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (string temporary in Directory.EnumerateFiles(folder, "*.tmp"))
        {
            string path = temporary[..^".tmp".Length];
            if (File.Exists(path) || SafeFile.IsLink(temporary) || Inspect(temporary, _ => true) is not { Good: true, Sealed: true })
            {
                Log.Warning($"{temporary} was left by a write that did not finish, and is deleted");
                File.Delete(temporary);
            }
        }
    }

    private static void SetAsideFolderInPlaceOf(string path, FileRecovery.Mending how)
    {
        if (SafeFile.IsLink(path))
        {
            Report(new FileRecovery(path, SetAside(path, copy: false), FileRecovery.Mending.Unlinked));
        }
        else if (Directory.Exists(path))
        {
            Report(new FileRecovery(path, SetAside(path, copy: false), how));
        }
    }

    // No copy is good. The mended content takes the file's place in one step after the damaged file is copied aside, so that a
    // kill or a full disk at any moment leaves at the file's name either the damaged file or what could be read of it.
    private static byte[]? Mend(string path, byte[] damaged, Func<byte[], bool> isWhole, Func<byte[], byte[]?> salvage, bool seal)
    {
        byte[]? mended = null;
        try
        {
            mended = salvage(damaged);
        }
        catch (Exception e) when (e is IOException or FormatException or InvalidDataException or ArgumentException)
        {
        }

        if (mended is null || !isWhole(mended))
        {
            Report(new FileRecovery(path, SetAside(path, copy: false), FileRecovery.Mending.Anew));
            return null;
        }

        string aside = path;
        try
        {
            aside = SetAside(path, copy: true);
            SafeFile.Write(path, seal ? Seal(mended) : mended);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be mended on the disk: {failure.Message}");
        }

        Report(new FileRecovery(path, aside, FileRecovery.Mending.Partly));
        return mended;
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

    // A copy or a replacement that is a link counts as none.
    private static Reading Inspect(string path, Func<byte[], bool> isWhole)
    {
        if (!File.Exists(path) || SafeFile.IsLink(path))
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
