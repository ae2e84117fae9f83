namespace Lumarra;

public sealed class QuestCompleteAction : Profile.Action
{
    public string? questName;
    public int rewardType;
    public int rewardAmount;

    protected override RecordFields Layout(RecordFields fields) =>
        fields.Field(ref questName).Field(ref rewardType).Field(ref rewardAmount);
}
