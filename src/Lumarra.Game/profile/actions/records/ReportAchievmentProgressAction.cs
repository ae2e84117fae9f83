namespace Lumarra;

public sealed class ReportAchievmentProgressAction : Profile.Action
{
    public string? Id;
    public float Progress;

    protected override bool EndsLogLine => true;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref Id).Field(ref Progress);
}
