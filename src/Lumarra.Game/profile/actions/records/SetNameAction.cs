namespace Lumarra;

public sealed class SetNameAction : Profile.Action
{
    public string? NewName;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref NewName);
}
