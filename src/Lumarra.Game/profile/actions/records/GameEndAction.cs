namespace Lumarra;

public sealed class GameEndAction : Profile.Action
{
    public string? Name;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref Name);
}
