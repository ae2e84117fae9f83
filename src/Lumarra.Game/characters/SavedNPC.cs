namespace Lumarra;

/// <summary>A character that keeps one versioned record in save games.</summary>
public abstract class SavedNPC : GenericNPC, SaveGameSystem.IListener
{
    /// <summary>Left empty, the character is not saved.</summary>
    public string saveKey = "";

    protected virtual int SaveVersion => 1;

    public byte[] OnCollectSaveData(string key) => SaveRecord.Write(SaveVersion, Write);

    public virtual void OnLoadSaveData(string key, byte[] data) => SaveRecord.Read(data, SaveVersion, Read);

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveGameSystem.AddIfKeyed(saveKey, this);
    }

    protected override void OnDestroy() => SaveGameSystem.RemoveIfKeyed(saveKey);

    protected abstract void Write(BinaryWriter writer);

    protected abstract void Read(BinaryReader reader, int version);
}
