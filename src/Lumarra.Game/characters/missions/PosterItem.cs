namespace Lumarra;

public sealed class PosterItem : CollectableItem
{
    public MissingPosterMission? mission;

    /// <summary>Names the poster; its object's name when not set.</summary>
    public string pId = "";

    public override void OnCollected(Entity by)
    {
        base.OnCollected(by);
        (mission.Live ?? MissingPosterMission.Instance.Live)?.OnPosterCollected(by);
    }

    protected override void OnCreate() => pId = pId.Length > 0 ? pId : Name;
}
