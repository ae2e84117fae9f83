namespace Lumarra;

public sealed class SetImageAction : Profile.Action
{
    public byte[]? NewImage;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref NewImage);
}
