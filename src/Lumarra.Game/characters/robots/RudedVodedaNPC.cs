/*
 * Shows a second NPC, crystalNPC, once the dialogue stage "Dia01" has ended, and saves that NPC's
 * state with its own. Write and Read must keep the same field order: visibility, position,
 * rotation, program.
 */
namespace Lumarra;

/// <summary>The keeper of the crystal garden, whose first dialogue brings out the crystal robot.</summary>
public sealed class RudedVodedaNPC : SavedNPC
{
    public GenericNPC crystalNPC = null!;

    public RudedVodedaNPC() => saveKey = nameof(RudedVodedaNPC);

    public bool showCrystalNPC => crystalNPC.Entity.Active;

    protected override int SaveVersion => 2;

    private NpcProgram Program => crystalNPC.Require<NpcProgram>();

    public override void OnDialogueEnd()
    {
        // The |= can only switch the robot on; the end of another stage leaves it as it is.
        crystalNPC.Entity.Active |= Stage == "Dia01";
        base.OnDialogueEnd();
    }

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(showCrystalNPC);
        writer.Write(crystalNPC.Transform.Position);
        writer.Write(crystalNPC.Transform.Rotation);
        writer.WriteBytes(Program.GetProgramData());
    }

    protected override void Read(BinaryReader reader, int version)
    {
        bool shown = reader.ReadBoolean();
        // A version 1 record holds the visibility flag alone.
        if (version >= 2)
        {
            var (position, rotation) = (reader.ReadVector3(), reader.ReadQuaternion());
            byte[] stored = reader.ReadWholeBytes();
            // The program is checked before crystalNPC is moved or given a new one. An empty block
            // passes and is loaded below as a program written from an empty list.
            if (stored.Length > NpcProgramBlob.MaxBytes || stored.Length > 0 && !NpcProgramBlob.Read(stored, []))
            {
                throw SaveRecord.Damaged("robot program");
            }

            SaveRecord.AtEnd(reader);
            crystalNPC.StopMoving();
            crystalNPC.Teleport(position, rotation);
            Program.LoadProgramData(stored.Length > 0 ? stored : NpcProgramBlob.Write([]));
        }

        crystalNPC.Entity.Active = shown;
    }
}
