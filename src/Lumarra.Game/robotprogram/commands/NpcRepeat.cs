/*
 * Runs a list of child commands as a loop inside a robot's program. Execute asks GoesOn before
 * each pass, then steps each child itself and passes on its waits, so that nested loops all run
 * within the program's one routine. The progress is kept in fields rather than locals, so that
 * CurrentCommand can find the command at work from outside.
 */
namespace Lumarra;

/// <summary>Runs its children over and over. It reports and retries their failures itself, or leaves the loop on one.</summary>
public sealed class NpcRepeat : NpcCommand
{
    public enum Type
    {
        Forever,
        UntilInventoryFull,
        UntilInventoryEmpty,
        UntilStorageFull,
        UntilStorageEmpty,
        UntilHear,
        ForTimes,
    }

    private const int Version = 2;

    public Type type;
    public bool exitLoopOnError;
    public List<NpcCommand> commands = [];

    /// <summary>The storage's point id, or the awaited message.</summary>
    public string extra = "";

    public int times;

    private int currentIndex;
    private int currentTimes;

    /// <summary>The innermost command at work, or the loop itself between passes.</summary>
    public NpcCommand CurrentCommand => Innermost(commands, currentIndex) ?? this;

    /// <summary>
    /// Searches nested loops to any depth, but does not count the loop itself.
    /// </summary>
    public override bool IsChild(NpcCommand cmd) => commands.Exists(child => child == cmd || child.IsChild(cmd));

    public override bool LoadData(byte[] data, int depth = 0) => NpcProgramBlob.ReadVersioned(data, Version, (reader, version) =>
    {
        (type, exitLoopOnError, extra) = ((Type)reader.ReadInt32(), reader.ReadBoolean(), reader.ReadString());
        if (!NpcProgramBlob.ReadEntries(reader, commands, depth + 1))
        {
            return false;
        }

        // Added in version 2, and therefore read last; older payloads leave the value as it was.
        times = version >= 2 ? reader.ReadInt32() : times;
        return true;
    });

    public override byte[] GetData() => SaveRecord.Write(Version, writer =>
    {
        writer.Write((int)type);
        writer.Write(exitLoopOnError);
        writer.WriteString(extra);
        NpcProgramBlob.WriteEntries(writer, commands);
        writer.Write(times);
    });

    public override Steps Execute(NpcProgram program)
    {
        Success();
        currentTimes = 0;
        while (GoesOn(program))
        {
            // Counts passes begun. With times at 3, GoesOn sees 0, 1 and 2 and lets three passes
            // run, then sees 3 and stops; at 0 none runs.
            currentTimes++;
            currentIndex = 0;
            long firstFrame = Time.Frame;
            while (currentIndex < commands.Count)
            {
                var child = commands[currentIndex];
                program.NotifyStep();
                for (var steps = child.Execute(program); steps.MoveNext();)
                {
                    yield return steps.Current;
                }

                if (child.HasFailed && !exitLoopOnError)
                {
                    Fail(child.Status);
                    program.RiseError(child.Status);
                    yield return Wait.Seconds(RestSeconds);
                    // The index has not moved, so the same child runs again. Execute does not
                    // return meanwhile, so an outer loop never sees this failure.
                    continue;
                }

                // Also reached when a failed child is to end the loop. Clearing the failure first
                // makes the loop itself succeed, so the program goes on to the command after it.
                Success();
                program.ClearError();
                if (child.HasFailed)
                {
                    yield break;
                }

                currentIndex++;
            }

            // Children that never wait, such as loops that end at once, must not hold up the frame.
            if (Time.Frame == firstFrame)
            {
                yield return commands.Count == 0 ? Wait.Seconds(RestSeconds) : Wait.Frame;
            }
        }
    }

    /// <summary>
    /// Descends through nested loops by way of their CurrentCommand. An index past the end, as
    /// between passes, gives null, which a loop turns into itself.
    /// </summary>
    internal static NpcCommand? Innermost(List<NpcCommand> commands, int index) => commands.ElementAtOrDefault(index) switch
    {
        NpcRepeat loop => loop.CurrentCommand,
        var command => command,
    };

    /// <summary>
    /// Asked only between passes, so a condition met in mid-pass does not cut it short. A storage
    /// that is not found counts as neither full nor empty, and the loop goes on. UntilHear takes
    /// one message off the queue each time, and discards it if it is not the awaited one.
    /// </summary>
    private bool GoesOn(NpcProgram program) => type switch
    {
        Type.Forever => true,
        Type.UntilInventoryFull => !program.IsInventoryFull,
        Type.UntilInventoryEmpty => !program.IsInventoryEmpty,
        Type.UntilStorageFull => NpcTag.Find(NpcTag.Type.Storage, extra) is not { IsFull: true },
        Type.UntilStorageEmpty => NpcTag.Find(NpcTag.Type.Storage, extra) is not { IsEmpty: true },
        Type.UntilHear => program.LastMessage != extra,
        Type.ForTimes => currentTimes < times,
        _ => false,
    };
}
