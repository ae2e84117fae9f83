namespace Lumarra;

public sealed class PuzzleSolvedAction : Profile.Action
{
    public string? puzzle;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref puzzle);
}
