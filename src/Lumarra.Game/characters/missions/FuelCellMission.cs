/*
 * Gives the shared fetch mission its fuel-cell quest name, save key and member names, which
 * forward to the inherited state. OnCreate sets the static Instance, through which cells without a
 * mission of their own report their pickup.
 */
namespace Lumarra;

public sealed class FuelCellMission : FetchMission
{
    public const string Quest = "Deliver Fuel Cells";

    public FuelCellMission() => saveKey = nameof(FuelCellMission);

    public static FuelCellMission? Instance { get; private set; }

    public List<Entity> fuelCells => items;

    public int collectedFuelCells => collected;

    public Label collectFuelCellCountText { get => countText; set => countText = value; }

    public Signal FuelCellCollectFinishedEvent => FinishedEvent;

    protected override string QuestName => Quest;

    public void OnFuelCellCollected(Entity by) => OnItemCollected(by);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
