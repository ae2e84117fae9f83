namespace Lumarra;

/// <summary>A payment for a skill, with the milliseconds walked and stood since the last one, for the server to pay.</summary>
public abstract class SkillPaymentAction : Profile.Action
{
    public string? skill;
    public int cost;
    public long walkTime;
    public long stopTime;

    protected override RecordFields Layout(RecordFields fields) =>
        fields.Field(ref skill).Field(ref cost).Field(ref walkTime).Field(ref stopTime);
}
