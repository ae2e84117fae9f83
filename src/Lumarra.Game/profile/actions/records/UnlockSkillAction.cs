namespace Lumarra;

public sealed class UnlockSkillAction : Profile.Action
{
    public string? skill;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref skill);
}
