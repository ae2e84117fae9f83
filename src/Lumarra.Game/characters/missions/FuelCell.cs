namespace Lumarra;

public sealed class FuelCell : CollectableItem
{
    public FuelCellMission? mission;

    /// <summary>Names the cell; its object's name when not set.</summary>
    public string cellId = "";

    public override void OnCollected(Entity by)
    {
        base.OnCollected(by);
        (mission.Live ?? FuelCellMission.Instance.Live)?.OnFuelCellCollected(by);
    }

    protected override void OnCreate() => cellId = cellId.Length > 0 ? cellId : Name;
}
