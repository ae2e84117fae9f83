namespace Lumarra;

public sealed class ShareAction : Profile.Action
{
    public string? guid;

    protected override bool EndsLogLine => true;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref guid);
}
