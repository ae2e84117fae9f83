namespace Lumarra;

public sealed class UpgradeSkillActionV1 : UpgradeSkillAction
{
    public int level;
    public int maxLevel;

    protected override RecordFields Layout(RecordFields fields) =>
        fields.Field(ref skill).Field(ref level).Field(ref maxLevel).Field(ref cost).Field(ref walkTime).Field(ref stopTime);
}
