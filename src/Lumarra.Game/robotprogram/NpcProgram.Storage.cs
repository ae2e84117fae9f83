namespace Lumarra;

public sealed partial class NpcProgram : SaveGameSystem.IListener
{
    private const int SaveVersion = 1;

    public string saveKey = "";

    /// <summary>Whether save games keep the robot's pose and commands. It stands still after a load.</summary>
    public bool saveState;

    public static NpcCommand? CreateCommand(string className) => NpcCommandTable.Create(className);

    public byte[] GetProgramData() => NpcProgramBlob.Write(commands);

    /// <summary>Stops, and replaces the commands. On a failure those read before it stay.</summary>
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
        Npc.Teleport(reader.ReadVector3(), reader.ReadQuaternion());
        if (reader.ReadBytes() is { Length: > 0 } program)
        {
            LoadProgramData(program);
        }
    }
}
