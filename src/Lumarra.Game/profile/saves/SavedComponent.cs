namespace Lumarra;

/// <summary>A component that keeps one versioned record in save games, under a key that is unique in its scene.</summary>
public abstract class SavedComponent : Component, SaveGameSystem.IListener
{
    /// <summary>Left empty, the component is not saved.</summary>
    public string saveKey = "";

    protected virtual int SaveVersion => 1;

    public byte[] OnCollectSaveData(string key) => SaveRecord.Write(SaveVersion, Write);

    /// <summary>Logged, with the version, when a record is too new to read.</summary>
    protected virtual string RefusalLog => SaveRecord.RefusalLog;

    public void OnLoadSaveData(string key, byte[] data)
    {
        if (!SaveRecord.Read(data, SaveVersion, Read, RefusalLog))
        {
            OnRefused();
        }
    }

    /// <summary>Called in place of <see cref="Read"/> when a record is too new; what it held stays unknown.</summary>
    protected virtual void OnRefused()
    {
    }

    protected override void OnCreate() => SaveGameSystem.AddIfKeyed(saveKey, this);

    protected override void OnDestroy() => SaveGameSystem.RemoveIfKeyed(saveKey);

    protected abstract void Write(BinaryWriter writer);

    protected abstract void Read(BinaryReader reader, int version);
}
