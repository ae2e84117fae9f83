namespace Lumarra;

public sealed class FuelCellMission : FetchMission
{
    public const string Quest = "Deliver Fuel Cells";

    public FuelCellMission() => saveKey = nameof(FuelCellMission);

    protected override string QuestName => Quest;
}
