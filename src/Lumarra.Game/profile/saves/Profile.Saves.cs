using System.Buffers.Binary;

namespace Lumarra;

public sealed partial class Profile
{
    private const int MostServerSaves = 100;

    /// <summary>The save made or loaded last, the temporary one aside; 0 when there is none.</summary>
    public static int LastSaveId
    {
        get => GetInt("LastSaveId");
        set => SetInt("LastSaveId", value);
    }

    /// <summary>The automatic slot used last; -1 before the first.</summary>
    public static int AutoSaveIndex
    {
        get => GetInt("AutoSaveIndex", -1);
        set => SetInt("AutoSaveIndex", value);
    }

    public static int AutoSaveId
    {
        get => GetAutoSaveId(0);
        set => SetAutoSaveId(0, value);
    }

    public static int TempSaveId
    {
        get => GetInt("TempSaveId");
        set => SetInt("TempSaveId", value);
    }

    /// <summary>The user's listed saves, in the order they were added. Every read reads the file.</summary>
    public static List<int> SaveIds
    {
        get
        {
            int recoveries = KeptFile.RecoveryCount;
            List<int> ids = PlayerFiles.ReadKept(SaveIdsFile, IsWholeIdList, SalvageIdList) is { } file ? ReadIds(file) : [];
            return KeptFile.RecoveryCount > recoveries ? WithSavesOnDisk(ids) : ids;
        }
        set => PlayerFiles.WriteKept(SaveIdsFile, IdList(value));
    }

    private static string SaveIdsFile => FileOf(Id, ".saves");

    // A count of 0 or less stands for no ids, and then nothing follows it.
    private static bool IsWholeIdList(byte[] file) => file.Length >= 4
        && file.Length == 4 + (4L * Math.Max(0, BinaryPrimitives.ReadInt32LittleEndian(file)));

    /// <summary>The ids as far as they go; a count of 0 or less reads as none.</summary>
    private static List<int> ReadIds(byte[] file)
    {
        int count = file.Length >= 4 ? Math.Min(BinaryPrimitives.ReadInt32LittleEndian(file), (file.Length - 4) / 4) : 0;
        var ids = new List<int>(Math.Max(count, 0));
        for (int i = 0; i < count; i++)
        {
            ids.Add(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4 + 4 * i)));
        }

        return ids;
    }

    private static byte[] IdList(List<int> ids) => SaveRecord.Bytes(writer =>
    {
        writer.Write(ids.Count);
        ids.ForEach(writer.Write);
    });

    private static byte[]? SalvageIdList(byte[] file) => file.Length >= 4 ? IdList(ReadIds(file)) : null;

    // A list put back from an older copy, or read only in part, lacks the saves made since; those whose files are whole come back.
    private static List<int> WithSavesOnDisk(List<int> ids)
    {
        List<int> found = [.. SaveFiles.OnDisk()
            .Where(id => !ids.Contains(id) && id != TempSaveId)
            .Select(SaveGameSystem.LoadInfo)
            .OfType<SaveGameSystem.SaveInfo>()
            .Where(info => !info.isTemp && SaveFiles.Read(info.saveId, SaveDataType.save) is not null)
            .OrderBy(info => (info.made, info.time))
            .Select(info => info.saveId)];
        if (found.Count > 0)
        {
            Log.Warning($"Saves whose files are whole are listed again: {string.Join(", ", found)}");
            SaveIds = [.. ids, .. found];
        }

        return [.. ids, .. found];
    }

    public static int GetAutoSaveId(int slot) => GetInt(AutoSaveKey(slot));

    public static void SetAutoSaveId(int slot, int id) => SetInt(AutoSaveKey(slot), id);

    public static void AddSaveId(int saveId) => AddSaveIds([saveId]);

    public static bool RemoveSaveId(int saveId)
    {
        List<int> ids = SaveIds;
        if (!ids.Remove(saveId))
        {
            return false;
        }

        SaveIds = ids;
        return true;
    }

    // Far more than the server keeps of a player's; what lies past it is not fetched, so that no server can fill the folder.
    private static void AddServerSaveIds(List<int> saveIds)
    {
        List<int> listed = SaveIds;
        AddSaveIds([.. saveIds.Where(id => id > 0).Except(listed).Distinct().Take(Math.Max(0, MostServerSaves - listed.Count))]);
    }

    private static void AddSaveIds(List<int> saveIds)
    {
        List<int> listed = SaveIds;
        if (saveIds.Except(listed).Any())
        {
            SaveIds = [.. listed.Union(saveIds)];
        }
    }

    private static string AutoSaveKey(int slot) => slot <= 0 ? "AutoSaveId" : "AutoSaveId_" + slot;
}
