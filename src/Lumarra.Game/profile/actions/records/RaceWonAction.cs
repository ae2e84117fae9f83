namespace Lumarra;

public sealed class RaceWonAction : Profile.Action
{
    public string? name;
    public int rank;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref name).Field(ref rank);
}
