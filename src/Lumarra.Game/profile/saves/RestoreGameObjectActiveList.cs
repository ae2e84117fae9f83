/*
 * Saves one active flag per entry of objectList and restores the flags by position, so reordering
 * the list makes existing saves switch the wrong objects.
 */
namespace Lumarra;

/// <summary>Keeps in save games which objects of a list are active.</summary>
public sealed class RestoreGameObjectActiveList : Component, SaveGameSystem.IListener
{
    private const int SaveVersion = 1;

    public string saveKey = "";
    public Entity?[] objectList = [];

    protected override void OnCreate() => SaveGameSystem.Add(saveKey, this);

    protected override void OnDestroy() => SaveGameSystem.Remove(saveKey);

    public byte[] OnCollectSaveData(string key) => SaveRecord.Write(SaveVersion, writer =>
    {
        writer.Write(objectList.Length);
        foreach (Entity? each in objectList)
        {
            // An entry that no longer exists still writes false, which keeps the later flags in
            // position.
            writer.Write(each.Exists && each.Active);
        }
    });

    public void OnLoadSaveData(string key, byte[] data) => SaveRecord.Read(data, SaveVersion, reader =>
    {
        List<bool> active = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            active.Add(reader.ReadBoolean());
        }

        // Surplus bytes throw here, before any object has changed.
        SaveRecord.AtEnd(reader);
        // Zip stops at the shorter side: 3 saved flags for 5 objects leave the last two as they
        // are.
        foreach ((Entity? each, bool shown) in objectList.Zip(active))
        {
            each.Live?.SetActive(shown);
        }
    });
}
