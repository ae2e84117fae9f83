namespace Lumarra;

public sealed class ClaimAchievementAction : Profile.Action
{
    public string? id;
    public int reward;

    protected override bool EndsLogLine => true;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref id).Field(ref reward);
}
