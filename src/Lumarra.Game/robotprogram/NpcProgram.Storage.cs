namespace Lumarra;

public sealed partial class NpcProgram : SaveGameSystem.IListener
{
    private const int SaveVersion = 1;

    public string saveKey = "";

    /// <summary>Whether save games keep the robot's pose and commands. It stands still after a load.</summary>
    public bool saveState;

    public static NpcCommand? CreateCommand(string className) => NpcCommandTable.Create(className);

    public byte[] GetProgramData() => NpcProgramBlob.Write(commands);

    /// <summary>
    /// Stops, and replaces the commands. A program that cannot be read whole keeps those read before the failure, as presets and
    /// pasted programs always have; one of a newer version, or not a stream at all, leaves the commands as they were.
    /// </summary>
    public bool LoadProgramData(byte[] data)
    {
        StopProgram();
        return NpcProgramBlob.Read(data, commands);
    }

    public void SaveProgramData()
    {
        if (programData is null)
        {
            Log.Error("No Program Data assigned");
            return;
        }

        programData.data = GetProgramData();
    }

    public byte[]? OnCollectSaveData(string key) => !saveState ? null : SaveRecord.Write(SaveVersion, writer =>
    {
        writer.Write(Transform.Position);
        writer.Write(Transform.Rotation);
        writer.WriteBytes(GetProgramData());
    });

    public void OnLoadSaveData(string key, byte[] data)
    {
        if (saveState)
        {
            SaveRecord.Read(data, SaveVersion, Restore);
        }
    }

    protected override void OnCreate() => SaveGameSystem.Add(saveKey, this);

    protected override void OnDestroy() => SaveGameSystem.Remove(saveKey);

    private void Restore(BinaryReader reader)
    {
        var (position, rotation) = (reader.ReadVector3(), reader.ReadQuaternion());
        byte[] program = reader.ReadWholeBytes();
        if (program.Length > 0 && !NpcProgramBlob.Read(program, []))
        {
            throw SaveRecord.Damaged("robot program");
        }

        SaveRecord.AtEnd(reader);
        Npc.Teleport(position, rotation);
        if (program.Length > 0)
        {
            LoadProgramData(program);
        }
    }
}
