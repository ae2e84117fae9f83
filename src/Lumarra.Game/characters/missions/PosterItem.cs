namespace Lumarra;

public sealed class PosterItem : CollectableItem
{
    public MissingPosterMission mission = null!;

    public override void OnCollected(Entity by)
    {
        base.OnCollected(by);
        mission.OnItemCollected(by);
    }
}
