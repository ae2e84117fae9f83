namespace Lumarra;

public sealed class GameStartAction : Profile.Action
{
    public string? Name;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref Name);
}
