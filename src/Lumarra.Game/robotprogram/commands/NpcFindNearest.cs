/*
 * Searches from the robot's position and leaves the result in LastFindResult, where moving,
 * picking up, adding and taking look for their target. A failed search leaves the earlier result
 * in place and makes the program try again.
 */
namespace Lumarra;

/// <summary>Looks for the nearest tag of a kind, on which the commands after it act.</summary>
public sealed class NpcFindNearest : NpcCommand
{
    public const string cannotFind = "Cannot find: {0}";

    private const int Version = 2;

    public NpcTag.Type tagType;
    public NpcItem.Type itemType;
    public NpcTag.TargetType targetType;

    public override bool LoadData(byte[] data, int depth = 0) => ReadSettings(data, Version, (reader, version) =>
    {
        tagType = (NpcTag.Type)reader.ReadInt32();
        itemType = (NpcItem.Type)reader.ReadInt32();
        // Version 1 payloads end before this field, so reading it from them would run past the
        // end.
        targetType = version >= 2 ? (NpcTag.TargetType)reader.ReadInt32() : NpcTag.TargetType.Any;
    });

    public override byte[] GetData() => SaveRecord.Write(Version, writer =>
    {
        writer.Write((int)tagType);
        writer.Write((int)itemType);
        writer.Write((int)targetType);
    });

    protected override string? Act(NpcProgram program)
    {
        if (Search(program.NpcPosition) is { } found)
        {
            program.LastFindResult = found;
            return null;
        }

        // For items and storages the message names the item type, which says more than the kind of
        // tag.
        string wanted = tagType is NpcTag.Type.Item or NpcTag.Type.Storage ? itemType.ToString() : tagType.ToString();
        return string.Format(Localized(cannotFind), Localized(wanted));
    }

    /// <summary>
    /// A kind without a case, such as an unknown number from a payload, finds nothing and so fails.
    /// </summary>
    private NpcTag? Search(Vector3 from) => tagType switch
    {
        NpcTag.Type.Point => NpcTag.FindNearestPoint(from),
        NpcTag.Type.Item => NpcTag.FindNearestItem(from, itemType),
        NpcTag.Type.Storage => NpcTag.FindNearestStorage(from, itemType),
        NpcTag.Type.BluePrint => NpcTag.FindNearestBluePrint(from, targetType, itemType),
        NpcTag.Type.Tree => NpcTag.FindNearestTree(from),
        _ => null,
    };
}
