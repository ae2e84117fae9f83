namespace Lumarra;

/// <summary>The keeper of the crystal garden, whose first dialogue brings out the crystal robot.</summary>
public sealed class RudedVodedaNPC : SavedNPC
{
    public GenericNPC crystalNPC = null!;

    private byte[] program = [];

    public RudedVodedaNPC() => saveKey = nameof(RudedVodedaNPC);

    public bool showCrystalNPC => crystalNPC.Entity.Active;

    protected override int SaveVersion => 2;

    public override void OnDialogueEnd()
    {
        crystalNPC.Entity.Active |= Stage == "Dia01";
        base.OnDialogueEnd();
    }

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(showCrystalNPC);
        writer.Write(crystalNPC.Transform.Position);
        writer.Write(crystalNPC.Transform.Rotation);
        writer.Write(program.Length);
        writer.Write(program);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        bool shown = reader.ReadBoolean();
        if (version >= 2)
        {
            crystalNPC.Teleport(reader.ReadVector3(), reader.ReadQuaternion());
            program = reader.ReadBytes(Maths.Clamp(reader.ReadInt32(), 0, (int)reader.BaseStream.Length));
        }

        crystalNPC.Entity.Active = shown;
    }
}
