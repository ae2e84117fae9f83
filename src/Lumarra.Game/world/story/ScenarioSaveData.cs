/*
 * Carries the story's progress to and from a binary stream that holds no field names or tags, so
 * order alone gives the bytes their meaning. Write puts out the newest layout only, while Read
 * accepts older ones by testing the version before each field that came later. Initializers run in
 * the order they are written, so the lines in Read must stay in the order of the writes.
 */
namespace Lumarra;

/// <summary>The story's record in a save game.</summary>
public sealed record ScenarioSaveData
{
    /// <summary>
    /// A change of layout needs a higher number here and a matching test in Read.
    /// StageOrder.Renumber compares the same number to shift the stages of older records.
    /// </summary>
    public const int Version = 14;

    public required (Vector3 Position, Quaternion Rotation) Player { get; init; }

    public required VexaScenario.Stage Stage { get; init; }

    public required Profile.Mode Mode { get; init; }

    public int CollectedCrystals { get; init; }

    /// <summary>For each crystal, whether it still lies in the world.</summary>
    public bool[] Crystals { get; init; } = [];

    public bool FlagMissionStarted { get; init; }

    public int CollectedFlags { get; init; }

    public bool[] Flags { get; init; } = [];

    public int HoistedFlags { get; init; }

    /// <summary>Where the gardener stands. The oldest records do not say.</summary>
    public (Vector3 Position, Quaternion Rotation)? Gardener { get; init; }

    public static ScenarioSaveData Read(BinaryReader reader, int version) => new()
    {
        Player = (reader.ReadVector3(), reader.ReadQuaternion()),
        Stage = StageOrder.Renumber(reader.ReadInt32(), version),
        Mode = version >= 3 ? (Profile.Mode)reader.ReadInt32() : Profile.Mode.Nobe,
        CollectedCrystals = reader.ReadInt32(),
        Crystals = ReadStates(reader),
        FlagMissionStarted = version >= 14 && reader.ReadBoolean(),
        CollectedFlags = version >= 12 ? reader.ReadInt32() : 0,
        Flags = version >= 12 ? ReadStates(reader) : [],
        HoistedFlags = version >= 13 ? reader.ReadInt32() : 0,
        Gardener = version >= 4 ? (reader.ReadVector3(), reader.ReadQuaternion()) : null,
    };

    /// <summary>
    /// Must mirror Read field by field. FlagMissionStarted stands before the flag counts although
    /// it needs version 14 and they need only 12 or 13.
    /// </summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(Player.Position);
        writer.Write(Player.Rotation);
        writer.Write((int)Stage);
        writer.Write((int)Mode);
        writer.Write(CollectedCrystals);
        WriteStates(writer, Crystals);
        writer.Write(FlagMissionStarted);
        writer.Write(CollectedFlags);
        WriteStates(writer, Flags);
        writer.Write(HoistedFlags);
        // Read expects a pose here from version 4 on, so a null gardener is written as default
        // values to keep the layout whole.
        writer.Write(Gardener.GetValueOrDefault().Position);
        writer.Write(Gardener.GetValueOrDefault().Rotation);
    }

    // Grows as it reads, so that a damaged count ends with the record instead of claiming memory.
    private static bool[] ReadStates(BinaryReader reader)
    {
        List<bool> states = [];
        // A count of zero or less skips the loop and gives an empty array.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            states.Add(reader.ReadBoolean());
        }

        return [.. states];
    }

    private static void WriteStates(BinaryWriter writer, bool[] states)
    {
        // The length goes first because ReadStates uses it to know how many booleans follow.
        writer.Write(states.Length);
        Array.ForEach(states, writer.Write);
    }
}
