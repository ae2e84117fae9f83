namespace Lumarra;

public static partial class SaveGameSystem
{
    private const int AutoSaveSlots = 5;
    private const int CounterVersion = 1;

    private static int lastSaveId;

    /// <summary>Hands out an id that no save has, on this device or, as far as is known, on the server.</summary>
    public static int NewId
    {
        get
        {
            if (lastSaveId <= 0 && PlayerFiles.ReadKept(CounterFile, IsWholeCounter, counter => IsWholeCounter(counter) ? counter : null) is { } counter)
            {
                PlayerFiles.Try(() => SaveRecord.Read(counter, CounterVersion, reader => lastSaveId = reader.ReadInt32()));
            }

            IEnumerable<int> autoSaves = Enumerable.Range(0, AutoSaveSlots).Select(Profile.GetAutoSaveId);
            HashSet<int> taken = [.. Profile.SaveIds, .. autoSaves, Profile.TempSaveId];
            do
            {
                lastSaveId = lastSaveId is > 0 and < int.MaxValue ? lastSaveId + 1 : 1;
            }
            while (taken.Contains(lastSaveId) || IsOnDisk(lastSaveId));

            PlayerFiles.WriteKept(CounterFile, SaveRecord.Write(CounterVersion, writer => writer.Write(lastSaveId)));
            return lastSaveId;
        }
    }

    /// <summary>Moves on to the next of the five automatic slots and gives its id.</summary>
    public static int NextAutoSaveId
    {
        get
        {
            int slot = Profile.AutoSaveIndex is var last and >= 0 and < AutoSaveSlots - 1 ? last + 1 : 0;
            Profile.AutoSaveIndex = slot;
            if (Profile.GetAutoSaveId(slot) <= 0)
            {
                Profile.SetAutoSaveId(slot, NewId);
            }

            return Profile.GetAutoSaveId(slot);
        }
    }

    /// <summary>The id of the one temporary save, which carries the fair across a race.</summary>
    public static int TempSaveId => Profile.TempSaveId > 0 ? Profile.TempSaveId : Profile.TempSaveId = NewId;

    private static bool IsWholeCounter(byte[] counter) => counter.Length == 8;

    private static string CounterFile => Path.Combine(App.DataFolder, "save_system.data");

    private static bool IsOnDisk(int saveId) =>
        SaveFiles.Exists(saveId, Profile.SaveDataType.save) || SaveFiles.Exists(saveId, Profile.SaveDataType.info);
}
