/*
 * Picks a destination once, starts the walk and then waits frame by frame until the robot stands
 * still. It replaces the base Execute because a walk spans many frames, but keeps the closing
 * rest, which also paces retries when there is no target.
 */
namespace Lumarra;

/// <summary>Walks to what was last found, or to a fixed place.</summary>
public sealed class NpcMoveTo : NpcCommand
{
    public const string noTargetSpecified = "No target specified";

    public enum Type
    {
        LastFind,
        FixedPosition,
    }

    private const int Version = 1;

    public Type type;
    public Vector3 position;

    public override bool LoadData(byte[] data, int depth = 0) =>
        ReadSettings(data, Version, (reader, _) => (type, position) = ((Type)reader.ReadInt32(), reader.ReadVector3()));

    public override byte[] GetData() => SaveRecord.Write(Version, writer =>
    {
        writer.Write((int)type);
        writer.Write(position);
    });

    public override Steps Execute(NpcProgram program)
    {
        if (ChooseDestination(program) is { } destination)
        {
            Success();
            var npc = program.Npc;
            npc.MoveTo(destination, null);
            while (npc.IsMoving)
            {
                // The target may be taken or hidden on the way. The walk then ends early but still
                // counts as a success, so the next command decides what to do.
                if (program.LastFindResult.Live is not { Entity.ActiveInTree: true })
                {
                    npc.StopMoving();
                    break;
                }

                yield return Wait.Frame;
            }
        }
        else
        {
            Fail(Localized(noTargetSpecified));
        }

        yield return Wait.Seconds(RestSeconds);
    }

    private Vector3? ChooseDestination(NpcProgram program)
    {
        // Any value but FixedPosition, even an unknown number from a payload, means the last find.
        if (type != Type.FixedPosition)
        {
            return program.LastFindResult.Live?.Position;
        }

        program.LastFindResult = NpcTag.FindNearest(position);
        return position;
    }
}
