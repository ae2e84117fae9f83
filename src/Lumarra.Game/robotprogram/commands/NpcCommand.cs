namespace Lumarra;

/// <summary>One step of a robot's program. Most kinds act at once and then rest for a second, which also paces their retries.</summary>
public abstract class NpcCommand
{
    protected const float RestSeconds = 1;

    public bool HasFailed { get; private set; }

    /// <summary>Why the last run failed, in the player's language.</summary>
    public string Status { get; private set; } = "";

    /// <summary>Reads the settings from a payload that lies within so many loops. False, after a log, if it is refused.</summary>
    public virtual bool LoadData(byte[] data, int depth = 0) => true;

    public virtual byte[] GetData() => SaveRecord.Write(1, static _ => { });

    public virtual Steps Execute(NpcProgram program)
    {
        Success();
        if (Act(program) is { } problem)
        {
            Fail(problem);
        }

        yield return Wait.Seconds(RestSeconds);
    }

    public virtual bool IsChild(NpcCommand cmd) => false;

    public void Fail(string text) => (HasFailed, Status) = (true, text);

    public void Success() => (HasFailed, Status) = (false, "");

    /// <summary>Does the command's work, and gives what kept it from that, if anything.</summary>
    protected virtual string? Act(NpcProgram program) => null;

    protected static string Localized(string key) => Localization.GetString(key, "");

    protected static bool ReadSettings(byte[] data, int newestVersion, Action<BinaryReader, int> settings) =>
        NpcProgramBlob.ReadVersioned(data, newestVersion, (reader, version) =>
        {
            settings(reader, version);
            return true;
        });

    protected static bool IsOutOfReach(NpcProgram program, Vector3 offset) => offset.Length() > program.InteractDistance;
}
