namespace Lumarra;

public sealed partial class Profile
{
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
            var ids = new List<int>();
            if (PlayerFiles.ReadKept(SaveIdsFile, IsWholeIdList) is { } file)
            {
                using var reader = new BinaryReader(new MemoryStream(file));
                PlayerFiles.Try(() =>
                {
                    for (int left = reader.ReadInt32(); left > 0; left--)
                    {
                        ids.Add(reader.ReadInt32());
                    }
                });
            }
            return ids;
        }
        set => PlayerFiles.WriteKept(SaveIdsFile, SaveRecord.Bytes(writer =>
        {
            writer.Write(value.Count);
            value.ForEach(writer.Write);
        }));
    }

    private static string SaveIdsFile => FileOf(Id, ".saves");

    // A count of 0 or less stands for no ids, and then nothing follows it.
    private static bool IsWholeIdList(byte[] file) => file.Length >= 4
        && file.Length == 4 + (4L * Math.Max(0, System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(file)));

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
