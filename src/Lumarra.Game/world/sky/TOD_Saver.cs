namespace Lumarra;

/// <summary>Keeps the date and time of the sky beside it in save games.</summary>
public sealed class TOD_Saver : SavedComponent
{
    public TOD_Saver() => saveKey = "TOD";

    protected override void Write(BinaryWriter writer) => writer.Write(Get<DayCycle>()?.DateTime.Ticks ?? -1);

    protected override void Read(BinaryReader reader, int version)
    {
        if (reader.ReadInt64() is >= 0 and long ticks)
        {
            Get<DayCycle>()?.DateTime = new DateTime(ticks, DateTimeKind.Utc);
        }
    }
}
