namespace Lumarra;

/// <summary>Carries a record's fields to a writer or from a reader, so that each kind states its layout once.</summary>
public readonly struct RecordFields
{
    private readonly BinaryWriter? writer;
    private readonly BinaryReader? reader;

    public RecordFields(BinaryWriter writer) => this.writer = writer;

    public RecordFields(BinaryReader reader) => this.reader = reader;

    public RecordFields Field(ref bool value) => Carry(ref value, static (w, v) => w.Write(v), static r => r.ReadBoolean());

    public RecordFields Field(ref int value) => Carry(ref value, static (w, v) => w.Write(v), static r => r.ReadInt32());

    public RecordFields Field(ref long value) => Carry(ref value, static (w, v) => w.Write(v), static r => r.ReadInt64());

    public RecordFields Field(ref float value) => Carry(ref value, static (w, v) => w.Write(v), static r => r.ReadSingle());

    public RecordFields Field(ref string? value) => Carry(ref value, static (w, v) => w.WriteString(v), static r => r.ReadString());

    public RecordFields Field(ref byte[]? value) => Carry(ref value, static (w, v) => w.WriteBytes(v), static r => r.ReadWholeBytes());

    private RecordFields Carry<T>(ref T value, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        if (reader is null)
        {
            write(writer!, value);
        }
        else
        {
            value = read(reader);
        }

        return this;
    }
}
