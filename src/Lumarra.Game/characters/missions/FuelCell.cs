namespace Lumarra;

public sealed class FuelCell : CollectableItem
{
    public FuelCellMission mission = null!;

    public override void OnCollected(Entity by)
    {
        base.OnCollected(by);
        mission.OnItemCollected(by);
    }
}
