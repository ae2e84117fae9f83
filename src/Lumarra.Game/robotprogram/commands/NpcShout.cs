namespace Lumarra;

/// <summary>Sends a message to other robots, whose loops may be waiting for it.</summary>
public sealed class NpcShout : NpcCommand
{
    private const int Version = 1;

    public string message = "";

    /// <summary>How far it carries. At 0 or less every robot hears it.</summary>
    public float distance = -1;

    public override bool LoadData(byte[] data, int depth = 0) =>
        ReadSettings(data, Version, (reader, _) => (message, distance) = (reader.ReadString(), reader.ReadSingle()));

    public override byte[] GetData() => SaveRecord.Write(Version, writer =>
    {
        writer.WriteString(message);
        writer.Write(distance);
    });

    protected override string? Act(NpcProgram program)
    {
        foreach (var other in NpcProgram.ALL)
        {
            if (other != program && (distance <= 0 || Vector3.Distance(other.NpcPosition, program.NpcPosition) <= distance))
            {
                other.LastMessage = message;
            }
        }

        Log.Info($"Npc Shout: {message}");
        return null;
    }
}
