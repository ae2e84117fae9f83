namespace Lumarra;

/// <summary>
/// A log file: records back to back, with no header and no lengths. Half a record would hide every later one from the server,
/// so none is ever left in front of new ones.
/// </summary>
internal static class ActionLogFile
{
    private static Dictionary<string, Type> Kinds => field ??= typeof(Profile.Action).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Profile.Action)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static bool Append(string path, IEnumerable<Profile.Action> records) => PlayerFiles.Try(() =>
    {
        byte[] bytes = SaveRecord.Bytes(writer =>
        {
            foreach (Profile.Action record in records)
            {
                record.Write(writer);
            }
        });

        SetAsideFolderInPlaceOf(path);

        // Made anew where there is none, as appending would make the file at the end of a link that leads nowhere.
        using var file = File.Exists(path)
            ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)
            : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        long lengthBefore = file.Length;
        try
        {
            file.Write(bytes);
        }
        catch (IOException)
        {
            file.SetLength(lengthBefore);
            throw;
        }
    });

    // Nothing could ever be appended to a folder, and every record of play would wait in memory until the game ends; a link
    // would take the records outside the data folder.
    private static void SetAsideFolderInPlaceOf(string path)
    {
        if (Directory.Exists(path) || SafeFile.IsLink(path))
        {
            var how = SafeFile.IsLink(path) ? FileRecovery.Mending.Unlinked : FileRecovery.Mending.Rewritten;
            KeptFile.Report(new FileRecovery(path, KeptFile.SetAside(path, copy: false), how));
        }
    }

    public static void RemoveStart(string path, int length)
    {
        if (length == 0 || PlayerFiles.Read(path) is not { } log)
        {
            return;
        }

        if (log.Length > length)
        {
            PlayerFiles.Write(path, log[length..]);
        }
        else
        {
            PlayerFiles.Delete(path);
        }
    }

    /// <summary>Cuts the file after its last whole record.</summary>
    public static void DropDamagedTail(string path)
    {
        if (PlayerFiles.Read(path) is not { } log)
        {
            return;
        }

        using var reader = new BinaryReader(new MemoryStream(log));
        int whole = 0;
        while (whole < log.Length && TrySkipRecord(reader))
        {
            whole = (int)reader.BaseStream.Position;
        }

        // Its records are on their way to the server, which may have some of them already: no older copy can stand in for it.
        if (whole < log.Length)
        {
            Log.Error($"The action log is cut or damaged; its last {log.Length - whole} bytes are dropped");
            string aside = "";
            if (PlayerFiles.Try(() => aside = KeptFile.SetAside(path, copy: true)))
            {
                KeptFile.Report(new FileRecovery(path, aside, FileRecovery.Mending.Partly));
            }

            PlayerFiles.Write(path, log[..whole]);
        }
    }

    private static bool TrySkipRecord(BinaryReader reader)
    {
        try
        {
            long start = reader.BaseStream.Position;
            if (!Kinds.TryGetValue(reader.ReadString(), out Type? kind))
            {
                return false;
            }

            reader.BaseStream.Position = start;
            ((Profile.Action)Activator.CreateInstance(kind)!).Read(reader);
            return true;
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            return false;
        }
    }
}
