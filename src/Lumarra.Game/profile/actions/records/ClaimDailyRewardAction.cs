namespace Lumarra;

public sealed class ClaimDailyRewardAction : Profile.Action
{
    public int day;

    protected override bool EndsLogLine => true;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref day);
}
