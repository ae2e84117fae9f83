namespace Lumarra;

/// <summary>Keeps the date and time of the sky beside it in save games.</summary>
public sealed class TOD_Saver : SavedComponent
{
    public TOD_Saver() => saveKey = "TOD";

    protected override void Write(BinaryWriter writer) => writer.Write(Get<DayCycle>()?.DateTime.Ticks ?? -1);

    protected override void Read(BinaryReader reader, int version)
    {
        long ticks = reader.ReadInt64();
        SaveRecord.AtEnd(reader);
        if (ticks > DateTime.MaxValue.Ticks)
        {
            throw SaveRecord.Damaged($"time {ticks}");
        }

        if (ticks >= 0)
        {
            Get<DayCycle>()?.DateTime = new DateTime(ticks, DateTimeKind.Utc);
        }
    }
}
