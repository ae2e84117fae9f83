namespace Lumarra;

public sealed class LeaveEventAction : Profile.Action
{
    public int eventId;

    protected override bool EndsLogLine => true;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref eventId);
}
