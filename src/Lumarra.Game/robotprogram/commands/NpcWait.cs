/*
 * Pauses the program for a set time. It replaces the base Execute, so the one-second rest is not
 * added to the wait.
 */
namespace Lumarra;

public sealed class NpcWait : NpcCommand
{
    private const int Version = 1;

    /// <summary>Seconds. Anything but a positive number waits for a frame.</summary>
    public float time = 1;

    public override bool LoadData(byte[] data, int depth = 0) => ReadSettings(data, Version, (reader, _) => time = reader.ReadSingle());

    public override byte[] GetData() => SaveRecord.Write(Version, writer => writer.Write(time));

    public override Steps Execute(NpcProgram program)
    {
        Success();
        yield return time > 0 ? Wait.Seconds(time) : Wait.Frame;
    }
}
