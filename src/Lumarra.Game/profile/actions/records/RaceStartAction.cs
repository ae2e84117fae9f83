namespace Lumarra;

public sealed class RaceStartAction : Profile.Action
{
    public string? name;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref name);
}
